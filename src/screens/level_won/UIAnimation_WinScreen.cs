/*
 * Plays a win as one routine of four stages: title, character, progress and buttons. SetStartState
 * has to come first: it stops a running sequence and puts the pieces at their starting places and
 * sizes, from which Play brings them in. _speedUpAnimations is shared by the stages. Once it is
 * set, pauses end and Timed gives 0, so a skip runs through the same steps quickly and needs no
 * path of its own.
 */
namespace Sorting.Screens;

/// <summary>The scene of a won level, and the sequence that brings its pieces in one after another.</summary>
public sealed partial class UIAnimation_WinScreen : Node
{
    private const float MoveSeconds = 0.3f;
    private const float Beat = 0.1f;
    private const float ChestPause = 0.75f;
    private const float Rest = 0.5f;
    private const float CharacterOvershoot = 1.11f;
    private const float CharacterGrowSeconds = 0.2f;
    private const float CharacterSettleSeconds = 0.25f;

    private static readonly AudioData MainAudioData = new(Sounds.Win);
    private static readonly AudioData ButtonShowSound = new(Sounds.Pop);
    private static readonly AudioData ChestShowAudioData = new(Sounds.Sparkle);

    private readonly WinProgressViews _progress;
    private readonly UIView_RewardButtons _bottomButtonsView;
    private readonly UIView_BonusGems _bonusView;
    private bool _speedUpAnimations;

    public UIAnimation_WinScreen(WinProgressViews progress, UIView_RewardButtons buttons, UIView_BonusGems bonusView)
    {
        (_progress, _bottomButtonsView, _bonusView) = (progress, buttons, bonusView);
        // Created here because it refers to an instance method, which a field initializer cannot
        // do, and before Build, which adds it to the scene.
        _skipAnimationView = new TapToSkip(SkipAnimations);
        Build();
    }

    /// <summary>
    /// Holds only after ShowBody has set the bonus view's Active flag for this win.
    /// </summary>
    private bool IsBonus => _bonusView.Active;

    /// <summary>Takes every piece off the stage. The views inside must have been activated.</summary>
    public void SetStartState(bool isBonus)
    {
        // The old sequence has to stop before the pieces are moved, or its next step would bring
        // them in again.
        KillRoutines();
        _speedUpAnimations = false;
        ShowBody(isBonus);
        _ribbonView.Y = OutOfSight;
        _ribbonViewBonusTag.Position = BonusTagStart;
        _progressPanel.Y = _bonusView.Panel.Y = PanelStartY;
        _bottomButtonsView.Y = -OutOfSight;
        // Allows for the 250 that the row itself will rise: at -550 inside a row at 250, the
        // button is still at -300 and stays hidden until its own move.
        _bottomButtonsView.ContinueView.Y = -(ButtonsY + OutOfSight);
        _bonusCharacterVFX.Active = _bonusView.GemEffects.Active = false;
        _skipAnimationView.Show(true);
        _characterView.Scale = _progress.Stars.Scale = _progress.Butterflies.Scale = Vector2.Zero;
        _bonusView.GemsView.Scale = _bonusView.ShardsView.Scale = _bonusView.GemsShardsValueView.Scale = Vector2.Zero;
    }

    public void Play()
    {
        // The call can come from the callback of an interstitial, by which time the screen may be
        // gone.
        if (IsEnabled)
            Run(Steps().GetEnumerator());
    }

    /// <summary>
    /// Only sets the flag. Tweens already under way keep their length, until SetFinalState
    /// completes those of the ribbon and the buttons.
    /// </summary>
    public void SkipAnimations() => _speedUpAnimations = true;

    /// <summary>
    /// Concat is lazy, so a stage begins only when the one before it has run out, and it reads the
    /// skip flag at that moment.
    /// </summary>
    private IEnumerable<Wait> Steps() => ShowTitle().Concat(ShowCharacter()).Concat(ShowProgress()).Concat(ShowButtons());

    private IEnumerable<Wait> ShowTitle()
    {
        yield return Pause(MoveSeconds);
        Array.ForEach(_confetti, confetti => confetti.Play());
        Spring(_ribbonView.MoveYTo(RibbonY, Timed(MoveSeconds)));
        MainAudioData.Play();
        yield return Pause(Beat);

        if (IsBonus)
            Spring(_ribbonViewBonusTag.MoveTo(BonusTagPosition, Timed(MoveSeconds)));
        // Both panels wait at PanelStartY; only the one that belongs to this kind of win is
        // brought in.
        var (panel, restingY) = IsBonus ? (_bonusView.Panel, UIView_BonusGems.PanelY) : (_progressPanel, 0);
        Spring(panel.MoveYTo(restingY, Timed(MoveSeconds)));
        yield return Pause(Beat);
    }

    private IEnumerable<Wait> ShowCharacter()
    {
        // Nothing waits for this: the character grows to 1.11 in 0.2 s and settles at 1 in another
        // 0.25 s while the sequence goes on.
        _characterView.Sequence()
            .Append(_characterView.ScaleTo(CharacterOvershoot, CharacterGrowSeconds))
            .Append(Spring(_characterView.ScaleTo(1, CharacterSettleSeconds)));
        if (!IsBonus)
            yield break;

        _bonusCharacterVFX.Active = true;
        Spring(_bonusView.GemsShardsValueView.ScaleTo(1, Timed(MoveSeconds)));
        Spring(_bonusView.ShardsView.ScaleTo(1, Timed(MoveSeconds))).Delay(Timed(Beat));
        yield return Pause(2 * Beat);
        Spring(_bonusView.GemsView.ScaleTo(1, MoveSeconds));
        _bonusView.GemEffects.Active = true;
    }

    private IEnumerable<Wait> ShowProgress()
    {
        if (_progress.Chapter.IsEnabled)
        {
            yield return Pause(MoveSeconds);
            _progress.Chapter.SetFinalState(animate: !_speedUpAnimations);
            yield return Pause(Rest);
        }

        // The inner waits are passed on one by one, so that the routine pauses for them as for its
        // own.
        foreach (var wait in ShowChest(_progress.Butterflies, _progress.Butterflies.SetFinalState))
            yield return wait;
        foreach (var wait in ShowChest(_progress.Stars, _progress.Stars.SetFinalState))
            yield return wait;
        yield return Pause(Rest);
    }

    private IEnumerable<Wait> ShowChest(Node chest, Action<bool> setFinalState)
    {
        if (!chest.IsEnabled)
            yield break;

        Spring(chest.ScaleTo(1, Timed(MoveSeconds)));
        ChestShowAudioData.Play();
        yield return Pause(ChestPause);
        // The flag is read after the pause, so a skip during it makes the chest jump to its final
        // state.
        setFinalState(!_speedUpAnimations);
        yield return Pause(Rest);
    }

    private IEnumerable<Wait> ShowButtons()
    {
        // ShowBody has hidden these buttons for a bonus win, which has a continue button of its
        // own.
        if (IsBonus)
            yield break;

        _skipAnimationView.Hint.FadeTo(0, Timed(MoveSeconds));
        yield return Pause(2 * Beat);
        ButtonShowSound.Play();
        Spring(_bottomButtonsView.MoveYTo(ButtonsY, Timed(MoveSeconds)));
        yield return Pause(MoveSeconds);
        ButtonShowSound.Play();
        Spring(_bottomButtonsView.ContinueView.MoveYTo(0, MoveSeconds));
        yield return Pause(MoveSeconds);
        SetFinalState();
    }

    /// <summary>
    /// Ends a normal win: ribbon and buttons snap to their places and the skip area goes away. A
    /// bonus win has left ShowButtons before this point.
    /// </summary>
    private void SetFinalState()
    {
        _speedUpAnimations = true;
        foreach (var moving in (Node[])[_ribbonView, _bottomButtonsView, _bottomButtonsView.ContinueView])
            moving.KillTweens(complete: true);
        _progress.Chapter.SetFinalState(animate: false);
        _skipAnimationView.Show(false);
    }

    private static Tween Spring(Tween tween) => tween.Ease(Ease.OutBack);

    private float Timed(float seconds) => _speedUpAnimations ? 0 : seconds;

    // A skip ends the wait that is under way too.
    private Wait Pause(float seconds)
    {
        double end = Engine.Current.Time + seconds;
        return Wait.Until(() => _speedUpAnimations || Engine.Current.Time >= end);
    }
}

/// <summary>The views that a win moves on. Each shows the state before the level until its final state is set.</summary>
public sealed record WinProgressViews(
    UIView_ThemeProgressionBar Chapter, UIView_StarsChest Stars, UIView_ButterfliesChest Butterflies);
