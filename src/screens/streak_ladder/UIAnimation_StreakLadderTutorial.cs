/*
 * Introduces the ladder in three chained phases. Announce clears the screen and shows a button,
 * Explain waits for its click and then for the info state to close, and Conclude restores the
 * screen and sets the initial streak. Input is blocked in the first and last phases but not in the
 * middle one, where the player has to act.
 */
namespace Sorting.Screens;

/// <summary>Announces the ladder on a cleared home screen, once, and gives the player its first rung.</summary>
public sealed class UIAnimation_StreakLadderTutorial(
    LadderStage stage, WinStreakManager winStreak, AnalyticsManager analytics, UIStateBase infoState)
    : ScreenComponent, IHomeAnimation
{
    public const string Blocker = "streak_ladder_tutorial_animation";

    private const float Pause = 0.5f;

    private static readonly AudioData AnnouncementSound = new(Sounds.Fanfare);

    private Routine? _routine;
    private bool _isWaitingForClick;

    public bool IsBusy => _routine is { IsRunning: true };

    private UIAnimation_MainScreen MainScreen => stage.Screen.Animations;

    public void TryAnimate()
    {
        // IsBusy matters because the tutorial is marked as shown only 0.1 seconds into the
        // routine, and a call before that would start a second one.
        if (!winStreak.ShouldShowWinStreakLadderTutorial || IsBusy)
            return;

        // The announcement has one way on, which is its button.
        stage.Ladder.Interactable = false;
        _routine = WhileActivated(Run(Animate()));
    }

    public override void Deactivated()
    {
        base.Deactivated();
        // Conclude does this too, but a routine that is cut short never gets there.
        stage.Ladder.Interactable = true;
    }

    /// <summary>
    /// Clears the shown mark and reloads the ladder first, so that TryAnimate can play the tutorial
    /// again.
    /// </summary>
    public void TestAnimate()
    {
        winStreak.SetWinStreakLadderTutorialShown(false);
        stage.Ladder.ReloadView();
        TryAnimate();
    }

    protected override void OnStart() => winStreak.EnsureWinStreakLadderInitialValue();

    private IEnumerator<Wait> Animate() => Announce().Concat(Explain()).Concat(Conclude()).GetEnumerator();

    private IEnumerable<Wait> Announce()
    {
        // Held to the end of this phase, about 3.1 seconds in, although the button shows after
        // 0.6.
        using var blocker = stage.Inputs.Block(Blocker);
        stage.Screen.Character.ChangeState(CharacterAnimationState.Crazy);
        MainScreen.HideUI();
        MainScreen.ShowBackgroundOverlay();
        yield return Wait.Seconds(0.1f);

        winStreak.SetWinStreakLadderTutorialShown(true);
        yield return Wait.Seconds(Pause);

        // Set before the button exists, so that it cannot overwrite a click.
        _isWaitingForClick = true;
        AnnouncementSound.Play();
        MainScreen.ShowRibbon(Localization.Text("new_feature"), useBlueVersion: false);
        MainScreen.ShowDescription(Localization.Text("streak_chest"));
        MainScreen.ShowButton(Localization.Text("unlock"), OnUnlockClicked);
        yield return Wait.Seconds(Pause);

        // Runs beside this routine, which allows it two seconds rather than waiting for its end.
        Run(stage.Ladder.AnimateUnlockFirstPart());
        yield return Wait.Seconds(2);
    }

    private IEnumerable<Wait> Explain()
    {
        yield return Wait.While(() => _isWaitingForClick);

        analytics.TrackFTUEAction(FTUESteps.StreakChestUnlock);
        infoState.Activate();
        // Gives the info state time to become current; if it were not, the next wait would end at
        // once.
        yield return Wait.Seconds(Pause);
        yield return Wait.While(() => infoState.System.CurrentState == infoState);
    }

    private IEnumerable<Wait> Conclude()
    {
        using var blocker = stage.Inputs.Block(Blocker);
        yield return Wait.Seconds(Pause);

        MainScreen.HideRibbon();
        MainScreen.HideDescription();
        yield return Wait.Seconds(Pause);

        stage.Screen.Character.ChangeState(CharacterAnimationState.Idle);
        yield return Wait.Seconds(Pause);

        // Set before the second part of the unlocking plays, so the ladder has its first value by
        // then.
        winStreak.SetWinStreakLadderInitialValue();
        stage.Ladder.Interactable = true;
        MainScreen.ShowUI();
        MainScreen.HideBackgroundOverlay();
        Run(stage.Ladder.AnimateUnlockSecondPart());
        yield return Wait.Seconds(0.3f);
    }

    private void OnUnlockClicked()
    {
        _isWaitingForClick = false;
        MainScreen.HideButton();
    }
}
