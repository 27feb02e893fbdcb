namespace Sorting.Screens;

/// <summary>Opens the offer that is due, if any, and waits until it is closed.</summary>
public sealed class ShowHotDealPopupTrigger(HotDealsManager hotDealsManager) : RoutineTrigger
{
    public override IEnumerator<Wait> Steps()
    {
        if (hotDealsManager.GetAvailableHotDealState() is not { } state)
            yield break;

        state.Activate();
        hotDealsManager.OnHotDealPopupShown(state);
        yield return Wait.While(() => hotDealsManager.HotDealUIBehaviour is { isOpen: true });
    }
}
