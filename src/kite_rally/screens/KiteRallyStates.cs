namespace KiteRally;

/// <summary>The event's three popups, and the game's home screen to which they return.</summary>
public sealed record KiteRallyStates(UIStateBase StartedPopup, UIStateBase Info, UIStateBase Main, UIStateBase Home)
{
    /// <summary>Opens the main screen, with the rules on top for a player who has not seen them in this event.</summary>
    public void OpenRace(KiteRallySystem system)
    {
        Main.Activate();
        if (!system.Data.HasSeenInfoScreen)
            Info.Activate();
    }
}
