namespace KiteRally;

/// <summary>What the event's three popups share: a footer button, and the way to the rules.</summary>
public abstract class UIBehaviour_KiteRallyScreen(KiteRallySystem system, KiteRallyStates states) : PopupBehaviour
{
    protected KiteRallySystem Rally => system;

    protected KiteRallyStates States => states;

    protected ScreenButtons Buttons => new(OnFooterButtonClicked, OnCloseButtonClicked, OnInfoButtonClicked);

    protected abstract void OnFooterButtonClicked();

    private void OnInfoButtonClicked()
    {
        uiSystem.OnBack();
        states.Info.Activate();
    }
}

/// <summary>What a popup's view does when its buttons are clicked.</summary>
public sealed record ScreenButtons(Action Footer, Action Close, Action Info)
{
    public KitButton InfoButton() => KitButton.Icon(Glyphs.Info(Blue), Blue, Info).Named("info");
}
