/*
 * Plays the loss of a ladder streak on the home screen. TryAnimate runs on activation and on
 * changes of the ladder streak, and starts the routine if a streak from before the reset is
 * stored. Animate then chains LoseChest, CountDown and StartOver, which share the ladder's counter
 * and the fleeing chest. Deactivated puts back what a routine that was cut short would leave
 * hidden or held.
 */
namespace Sorting.Screens;

/// <summary>Shows a lost streak, once: its chest flies off, the number runs down, and the first chest takes its place.</summary>
public sealed class UIAnimation_StreakLadderReset : UIBehaviour_Component, IHomeAnimation
{
    public const string Blocker = "streak_ladder_reset_animation";

    private static readonly AudioData LossSound = new(Sounds.Lose);
    private static readonly AudioData LandingSound = new(Sounds.Pop);

    private readonly LadderStage _stage;
    private readonly WinStreakManager _winStreakManager;
    private readonly FleeingChest _lastChanceChest;
    private readonly Node[] _uiViews;
    private Routine? _routine;

    public UIAnimation_StreakLadderReset(LadderStage stage, WinStreakManager winStreak)
    {
        (_stage, _winStreakManager) = (stage, winStreak);
        var screen = stage.Screen;
        // These are hidden at the start, and StartOver brings them back in this order.
        _uiViews = [screen.TopBar, screen.ChapterBar, screen.Left, screen.Right, screen.PlayButton];
        Add(_lastChanceChest = new FleeingChest(winStreak));
    }

    public bool IsBusy => _routine is { IsRunning: true };

    private UIView_WinStreakLadderMain Ladder => _stage.Ladder;

    public override void Activated()
    {
        base.Activated();
        WhileActivated(_winStreakManager.PlayerWinStreakLadderVariable.Subscribe(TryAnimate));
        // The subscription misses a reset that happened while this was inactive, so the stored
        // value is checked here too.
        TryAnimate();
    }

    /// <summary>Leaves a usable home screen, even if the animation was cut short.</summary>
    public override void Deactivated()
    {
        base.Deactivated();
        _lastChanceChest.Active = false;
        Ladder.Streak.Release();
        foreach (var view in _uiViews)
            view.Scale = Vector2.One;
    }

    public void TryAnimate()
    {
        var ladder = _winStreakManager.PlayerWinStreakLadderVariable;
        var beforeReset = _winStreakManager.Variables.PlayerWinStreakLadderBeforeResetVariable;
        // With 12 stored and a ladder at 0, the loss of 12 plays. With the ladder at 3, nothing
        // happens and the 12 stays stored.
        if (beforeReset.Value <= 0 || ladder.Value != 0)
            return;

        if (_winStreakManager.IsWinStreakLadderAvailable)
        {
            _routine?.Kill();
            _routine = WhileActivated(Run(Animate(beforeReset.Value)));
        }

        // Cleared even if the ladder is unavailable, so that the loss does not play later. The
        // routine keeps its own copy of the number.
        beforeReset.Value = 0;
    }

    private IEnumerator<Wait> Animate(int lostStreak)
    {
        using var blocker = _stage.Inputs.Block(Blocker);
        foreach (var wait in LoseChest(lostStreak).Concat(CountDown(lostStreak)).Concat(StartOver()))
            yield return wait;
    }

    private IEnumerable<Wait> LoseChest(int lostStreak)
    {
        _stage.Screen.Character.ChangeState(CharacterAnimationState.ScaredPaw);
        foreach (var view in _uiViews.Concat([Ladder.SignView, Ladder.ChestView]))
            view.Scale = Vector2.Zero;
        _lastChanceChest.Show(lostStreak);
        // The streak variable is already 0, so the counter must stop following it to show the lost
        // number.
        Ladder.Streak.Hold(lostStreak);
        yield return Wait.NextFrame;

        LossSound.Play();
        _lastChanceChest.Rise();
        yield return Wait.Seconds(1);

        _lastChanceChest.FlyAway();
        // Shorter than the flight of 2.2 seconds, so the counter swells while the chest is still
        // leaving.
        yield return Wait.Seconds(1.2f);
    }

    private IEnumerable<Wait> CountDown(int lostStreak)
    {
        Ladder.Streak.Swell();
        yield return Wait.Seconds(0.5f);

        foreach (var wait in Ladder.Streak.CountDown(lostStreak, _winStreakManager.CurrentLadderWinStreak))
            yield return wait;
        yield return Wait.Seconds(1.2f);

        Ladder.Streak.Shrink();
        // Outlasts the shrinking of 0.3 seconds, since Release kills the counter's tweens.
        yield return Wait.Seconds(0.5f);
    }

    private IEnumerable<Wait> StartOver()
    {
        Ladder.Streak.Release();
        // Also ends the wing beat, which loops forever.
        _lastChanceChest.Active = false;
        LandingSound.Play();
        Ladder.ChestView.ScaleTo(1, 0.6f).Ease(Ease.OutBounce);
        yield return Wait.Seconds(0.1f);

        Ladder.SignView.ScaleTo(1, 0.3f).Ease(Ease.OutBack);
        yield return Wait.Seconds(0.2f);

        _stage.Screen.Character.ChangeState(CharacterAnimationState.Idle);
        yield return Wait.Seconds(0.5f);

        // The last view starts to grow as the routine ends, so IsBusy turns false about 0.3
        // seconds before it reaches full size.
        foreach (var view in _uiViews)
        {
            yield return Wait.Seconds(0.1f);
            view.ScaleTo(1, 0.3f).Ease(Ease.OutBack);
        }
    }
}
