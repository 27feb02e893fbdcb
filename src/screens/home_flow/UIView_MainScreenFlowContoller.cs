/*
 * Runs a fixed list of steps through a sequence runner, starting afresh on each activation and
 * whenever one of the restart events is raised. The awaitable triggers form one step of that list
 * and have their own cancellation, so stopping or restarting must cancel them as well as the
 * runner.
 */
namespace Sorting.Screens;

/// <summary>Takes the player through whatever is due each time the home screen shows, one thing after another.</summary>
public sealed class UIView_MainScreenFlowContoller(
    HomeSteps steps, AwaitableTriggers? awaitableTriggersCollection, params SimpleEvent?[] restartSequenceEvents)
    : ScreenComponent
{
    private const float OpeningPause = 0.3f;

    private readonly TimingSequenceRunner _sequenceRunner = new();
    private CancellationTokenSource? _triggersRun;

    public bool IsRunning => _sequenceRunner.IsRunning;

    public override void Activated()
    {
        base.Activated();
        // Entries that are null are skipped, so callers may pass events that don't exist.
        foreach (var restart in restartSequenceEvents.OfType<SimpleEvent>())
            WhileActivated(restart.Subscribe(RestartSequence));
        RestartSequence();
    }

    public override void Deactivated()
    {
        base.Deactivated();
        _triggersRun?.Cancel();
        _sequenceRunner.StopAndClear(kill: true);
    }

    public void RestartSequence()
    {
        _triggersRun?.Cancel();
        _sequenceRunner.Load(BuildFlowSequence());
        _sequenceRunner.RunOrRestart();
    }

    /// <summary>
    /// The trigger remembers that it has run, so a later call, from a trigger list for instance,
    /// does nothing.
    /// </summary>
    protected override void OnStart() => steps.UnfinishedShieldsTutorial.HandleUnfinishedShieldsTutorial();

    private static IEnumerator<Wait> WaitForSeconds(float seconds)
    {
        yield return Wait.Seconds(seconds);
    }

    /// <summary>
    /// The list holds functions, not enumerators, because an iterator can be walked only once and
    /// each run needs new ones.
    /// </summary>
    private TimingSequenceDefinition BuildFlowSequence() => new(
    [
        () => WaitForSeconds(OpeningPause),
        RunAwaitableTriggers,
        steps.ShowRewardsToClaimPopup.Steps,
        steps.TryChapterCompleteAnimation.Steps,
        steps.TryStreakLadderTutorialAnimation.Steps,
        steps.ShowHotDealPopup.Steps,
        steps.ShowNoAdsOfferPopup.Steps,
    ]);

    private IEnumerator<Wait> RunAwaitableTriggers()
    {
        if (awaitableTriggersCollection is null)
            yield break;

        // A cancelled source stays cancelled, so every run needs a new one.
        _triggersRun = new CancellationTokenSource();
        yield return Wait.For(awaitableTriggersCollection.CheckTriggers(_triggersRun.Token));
    }
}
