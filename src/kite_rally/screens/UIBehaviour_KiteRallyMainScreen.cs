namespace KiteRally;

/// <summary>The race. While it runs the footer plays the next level; afterwards leaving claims the prize.</summary>
public sealed class UIBehaviour_KiteRallyMainScreen : UIBehaviour_KiteRallyScreen
{
    public UIBehaviour_KiteRallyMainScreen(KiteRallySystem system, KiteRallyStates states) : base(system, states)
    {
        Veil.Add(new Image(Backdrops.Meadow).Stretch());
        Body.Add(new UIView_KiteRallyMainScreen(system, Buttons));
    }

    protected override void OnFooterButtonClicked()
    {
        if (Rally.IsEventRunning)
            Rally.RequestLevelStart();
        else
            OnCloseButtonClicked();
    }

    protected override void OnCloseButtonClicked()
    {
        States.Home.Activate();
        if (Rally.Data.HasUnseenResult)
            Rally.AcknowledgeEventEnd();
    }
}
