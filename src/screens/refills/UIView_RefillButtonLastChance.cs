namespace Sorting.Screens;

/// <summary>A refill button of the last-chance popup, which tells that it has closed the popup.</summary>
public sealed class UIView_RefillButtonLastChance(
    RefillResourceManager manager, RefillTill till, RefillPlacements placements, SimpleEvent? lastChancePopupClosedEvent)
    : UIView_RefillButton(manager, till, placements)
{
    protected override void Back()
    {
        base.Back();
        lastChancePopupClosedEvent?.Invoke();
    }
}
