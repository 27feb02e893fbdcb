namespace Sorting.Screens;

/// <summary>What the lives and shields popups share: the count, the wait for the next unit and the refill buttons.</summary>
public abstract class RefillPopup : PopupBehaviour
{
    private readonly Label _currentValueView = new(TextStyles.Hero) { Name = "count", Wraps = false, MaxWidth = 250, Y = 16 };
    private readonly Tag _nextInView = Tag.Time().Named("next_in").Zoomed(1.4f);
    private readonly RefillButtonList _refillButtons;
    private readonly string _nextInKey;

    protected RefillPopup(RefillResourceManager manager, RefillTill till, RefillPlacements placements, RefillPopupLook look)
    {
        Manager = manager;
        _nextInKey = look.NextInKey;
        _refillButtons = new RefillButtonList(manager, () => new UIView_RefillButton(manager, till, placements));
        _nextInView.Caption.MaxWidth = 620;
        Body.Add(new Popup(look.TitleKey, OnCloseButtonClicked)
        {
            new Showcase(look.Tone)
            {
                new Icon(manager.CurrentResourcesVariable.Image, 380) { _currentValueView },
                _nextInView,
            }.Sized(Popup.ContentWidth, 570),
            new Label(TextStyles.Body) { Width = Popup.ContentWidth }.Localized(look.DescriptionKey),
            _refillButtons,
        });
    }

    protected RefillResourceManager Manager { get; }

    protected abstract string CountText { get; }

    /// <summary>False under a message, which going back would take away instead of the popup.</summary>
    protected bool IsOnTop => uiSystem.CurrentState == currentActiveState;

    protected override void ActivateContent()
    {
        base.ActivateContent();
        WhileOpen(Manager.OnResourcesReplenishedEvent.Subscribe(OnReplenished));
        WhileOpen(Every(1, WriteCountdown));
        ReloadView();
    }

    protected virtual void OnReplenished()
    {
        if (Manager.AllResourcesReplenished && IsOnTop)
            uiSystem.OnBack();
        else
            ReloadView();
    }

    private void ReloadView()
    {
        ReloadTexts();
        _refillButtons.Refresh();
    }

    private void ReloadTexts()
    {
        _currentValueView.Text = CountText;
        WriteCountdown();
    }

    private void WriteCountdown()
    {
        _nextInView.Active = Manager.AllResourcesReplenished || Manager.IsResourceReplenishable;
        _nextInView.Clock?.Active = !Manager.AllResourcesReplenished;
        _nextInView.Captioned(Manager.AllResourcesReplenished
            ? Localization.Text("full")
            : Countdown(Localization.Text(_nextInKey), Manager.TimeUntilNextResource));
    }

    // Hours only when there are any; days are never shown.
    private static string Countdown(string label, TimeSpan span) => span.Hours <= 0
        ? $"{label} {span.Minutes:D2}:{span.Seconds:D2}"
        : $"{label} {span.Hours:D2}:{span.Minutes:D2}:{span.Seconds:D2}";
}

/// <summary>The texts and the colour that tell one refill popup from the other.</summary>
public sealed record RefillPopupLook(string TitleKey, string DescriptionKey, string NextInKey, Tone Tone);
