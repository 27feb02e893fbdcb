namespace KiteRally;

/// <summary>The step of a home flow that refreshes the event, announces a new one and waits for the answer.</summary>
public class ShowKiteRallyEventStartPopupTrigger(KiteRallySystem system, UIStateBase startedPopupState) : IAwaitableTrigger
{
    public async Task<bool> CheckTrigger()
    {
        system.OnHomeScreenOpened();
        if (!system.ShouldShowEventStartedPopup)
            return true;
        var home = startedPopupState.System.CurrentState;
        await BeforePopup();

        // Meanwhile the home button may have opened the popup, or the player may have gone on to something else.
        if (system.ShouldShowEventStartedPopup && !system.StartedPopupIsBusy && startedPopupState.System.CurrentState == home)
            startedPopupState.Activate();
        await Wait.While(() => system.StartedPopupIsBusy);
        return true;
    }

    protected virtual Task BeforePopup() => Task.CompletedTask;
}
