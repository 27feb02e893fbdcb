/*
 * Runs the change from a completed chapter to the next as one routine over the home screen.
 * TryAnimate starts it when the stored flag is set; the routine clears the foreground, closes the
 * wipe, loads the new theme, opens the announcement popup and waits for the player's answer before
 * it opens the wipe again. The popup and the routine communicate through the Displayed flag. If
 * the screen closes midway, Deactivated ends the routine and restores what it changed here.
 */
namespace Sorting.Screens;

/// <summary>Closes the home scene of a completed chapter, announces the next one and opens on its shop.</summary>
public sealed class UIAnimation_ChapterComplete : UIBehaviour_Component, IHomeAnimation
{
    public const string Blocker = "chapter_complete_animation";

    private const float CircleWipeDuration = 0.8f;
    private const float ScaleSeconds = 0.3f;
    private const float HurriedGlowSpeed = 2.5f;
    private const float CalmGlowSpeed = 0.6f;

    private static readonly HapticData ChapterCompleteHapticData = new(HapticData.PresetType.Success);
    private static readonly AudioData WipeSound = new(Sounds.Whoosh);

    private readonly UIBehaviour_Main _home;
    private readonly ThemeProgressionManager _chapters;
    private readonly InputsManager _inputsManager;
    private readonly ChapterAnnouncement _announcement;
    private readonly ChapterWipe _wipe;
    private readonly ParticleEmitter _chestGlow = Particles.Sparkles(new Vector2(190), perSecond: 3);
    private Routine? _sequence;

    public UIAnimation_ChapterComplete(
        UIBehaviour_Main home, ThemeProgressionManager chapters, InputsManager inputs, ChapterAnnouncement announcement)
    {
        (_home, _chapters, _inputsManager, _announcement) = (home, chapters, inputs, announcement);
        // The wipe holds a home scene of its own, which stands in for the real one while the
        // circle closes and opens.
        this.Stretch().Add(_wipe = new ChapterWipe(new HomeScene(chapters)));
        _chestGlow.Speed = CalmGlowSpeed;
        // The glow hangs on the home screen's gift rather than under this node, so RestoreHome has
        // to set it back explicitly.
        home.ChapterBar.Gift.Add(_chestGlow);
    }

    public bool IsBusy => _sequence is { IsRunning: true };

    public void TryAnimate()
    {
        if (!_chapters.ChapterCompletedVariable.Value)
            return;

        // Chapters switched off since the gift was claimed: the new theme comes without the celebration.
        if (_chapters.IsActive)
            TestAnimate();
        else
            _chapters.LoadThemeAssets().Forget();
        // Cleared as soon as the sequence has started, not when it ends, so one completion starts
        // it once even if it is cut short.
        _chapters.ChapterCompletedVariable.Value = false;
    }

    /// <summary>Plays the sequence whether or not a chapter has been completed.</summary>
    public void TestAnimate()
    {
        // A second call during a run is ignored, since two routines would drive the same wipe and
        // nodes.
        if (!IsBusy)
            _sequence = Run(Sequence());
    }

    public override void Deactivated()
    {
        base.Deactivated();
        if (!IsBusy)
            return;

        _sequence?.Kill();
        // Zero seconds sets the scale directly, as the screen is closing. The moved controls and
        // the character's pose are put back by their own Deactivated methods.
        RestoreHome(seconds: 0);
    }

    private IEnumerator<Wait> Sequence()
    {
        _chestGlow.Speed = HurriedGlowSpeed;
        _chestGlow.Stop();
        // Activating the wipe also resets it to its full diameter, so it begins fully open.
        _wipe.Active = true;
        yield return Wait.Seconds(0.3f);

        // Held until the home screen is back. The announcement stands above the blocker, for the player answers it meanwhile.
        using (_inputsManager.Block(Blocker))
        {
            foreach (var wait in CloseOnOldChapter())
                yield return wait;
            _announcement.State.Activate();
            // Displayed becomes true when the popup activates its content. The extra frame leaves
            // time for that; a check made too early could find false and skip the wait.
            yield return Wait.NextFrame;
            yield return Wait.While(() => _announcement.Displayed.Value);
            foreach (var wait in OpenOnNewChapter())
                yield return wait;
        }
    }

    private IEnumerable<Wait> CloseOnOldChapter()
    {
        _home.Character.ChangeState(CharacterAnimationState.Glasses);
        ScaleForeground(0, ScaleSeconds, Ease.InBack);
        _home.Animations.HideUI();
        // Covers the 0.3 s in which the foreground shrinks and the controls leave.
        yield return Wait.Seconds(0.5f);

        ChapterCompleteHapticData.Play();
        yield return Wait.Seconds(0.5f);

        WipeSound.Play();
        yield return Wait.For(_wipe.Close(CircleWipeDuration));
        yield return Wait.NextFrame;
        // The theme is loaded only once the circle has shut, so the change of pictures happens out
        // of sight. The announcement then finds the new chapter in place.
        yield return Wait.For(_chapters.LoadThemeAssets());
    }

    private IEnumerable<Wait> OpenOnNewChapter()
    {
        _home.Character.ChangeState(CharacterAnimationState.Idle);
        WipeSound.Play();
        yield return Wait.For(_wipe.Open(CircleWipeDuration));
        yield return Wait.NextFrame;

        // The wipe is removed only after it has fully opened, and the real podium and buttons grow
        // back in its place.
        RestoreHome(ScaleSeconds);
        yield return Wait.Seconds(0.1f);

        _home.Animations.ShowUI();
        yield return Wait.Seconds(0.3f);
    }

    private void RestoreHome(float seconds)
    {
        _wipe.Active = false;
        _chestGlow.Speed = CalmGlowSpeed;
        _chestGlow.Play();
        ScaleForeground(1, seconds, Ease.OutBack);
    }

    private void ScaleForeground(float scale, float seconds, Ease ease)
    {
        // Old tweens are ended first, so that a shrink still running does not fight the return to
        // full size.
        foreach (var view in (Node[])[_home.Podium, _home.Buttons])
        {
            view.KillTweens();
            if (seconds > 0)
                view.ScaleTo(scale, seconds).Ease(ease);
            else
                view.Scale = new Vector2(scale);
        }
    }
}

/// <summary>The chapter-unlocked popup, and the stored flag that is true until the player has answered it.</summary>
public sealed record ChapterAnnouncement(UIStateBase State, BoolVariable Displayed);
