namespace KiteRally;

/// <summary>The step of a home flow that refreshes the event, announces a new one and waits for the answer.</summary>
public class ShowKiteRallyEventStartPopupTrigger(KiteRallySystem system, UIStateBase startedPopupState) : IAwaitableTrigger
{
    public async Task<bool> CheckTrigger()
    {
        system.OnHomeScreenOpened();
        if (!system.ShouldShowEventStartedPopup)
            return true;
        await BeforePopup();

        // The home button may have opened the popup already, and the player may have answered it.
        if (system.ShouldShowEventStartedPopup && !system.StartedPopupIsBusy)
            startedPopupState.Activate();
        await Wait.While(() => system.StartedPopupIsBusy);
        return true;
    }

    protected virtual Task BeforePopup() => Task.CompletedTask;
}
