namespace KiteRally;

/// <summary>Shows the standings beside the game's own pre-level popup, while an event runs.</summary>
public sealed class UIBehaviour_KiteRallyPreLevelScreen : UIBehaviour
{
    private readonly KiteRallySystem _system;

    public UIBehaviour_KiteRallyPreLevelScreen(KiteRallySystem system)
    {
        _system = system;
        FixedOrder = CanvasOrders.Popup + 1;
        content.Add(new UIView_KiteRallyPreLevelScreen(system));
    }

    protected override void ActivateContent()
    {
        content.Active = _system.IsEventRunning;
        if (!content.Active)
            return;
        _system.ApplyOpponentProgress();
        base.ActivateContent();
    }
}
