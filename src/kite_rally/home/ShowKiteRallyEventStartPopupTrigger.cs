namespace KiteRally;

/// <summary>The step of a home flow that refreshes the event, announces a new one and waits for the answer.</summary>
public class ShowKiteRallyEventStartPopupTrigger(KiteRallySystem system, UIStateBase startedPopupState) : IAwaitableTrigger
{
    public async Task<bool> CheckTrigger()
    {
        var screens = startedPopupState.System;
        var home = screens.CurrentState;
        system.OnHomeScreenOpened();
        if (!system.ShouldShowEventStartedPopup)
            return true;
        await BeforePopup();

        // The home button may have opened the popup already, or the player may have gone elsewhere.
        if (system.ShouldShowEventStartedPopup && screens.CurrentState == home)
            startedPopupState.Activate();
        await Wait.While(() => system.StartedPopupIsBusy && screens.CurrentState != home);
        return true;
    }

    protected virtual Task BeforePopup() => Task.CompletedTask;
}
