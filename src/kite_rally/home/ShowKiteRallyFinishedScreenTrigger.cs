namespace KiteRally;

/// <summary>The step of a home flow that opens the result of an event which the player has not yet seen end.</summary>
public sealed class ShowKiteRallyFinishedScreenTrigger(KiteRallySystem system, UIStateBase mainState) : IAwaitableTrigger
{
    public Task<bool> CheckTrigger()
    {
        if (system.HasInternet && system.Data.HasUnseenResult && mainState.System.CurrentState != mainState)
            mainState.Activate();
        return Task.FromResult(true);
    }
}
