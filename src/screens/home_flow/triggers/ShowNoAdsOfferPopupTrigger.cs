namespace Sorting.Screens;

/// <summary>Opens the no-ads offer if the ads have asked for it, and waits until it is closed.</summary>
public sealed class ShowNoAdsOfferPopupTrigger(AdsManager adsManager, HotDealsManager hotDealsManager) : RoutineTrigger
{
    public override IEnumerator<Wait> Steps()
    {
        adsManager.TryShowNoAdsOfferPopup();
        if (hotDealsManager.HotDealUIBehaviour is { isOpen: true } offer)
            yield return Wait.While(() => offer.isOpen);
    }
}
