/*
 * Holds all three offers in one popup and leaves at most those active whose StateToClose is the
 * state that opened it. ShowOfferOrClose makes that choice on opening, and again when a deal's
 * timer expires or the states are about to change; if no offer is left, it goes back.
 */
namespace Sorting.Screens;

/// <summary>The popup of the three offers. It shows the one whose state opened it, for as long as that is on sale.</summary>
public sealed class UIBehaviour_HotDeal : PopupBehaviour
{
    private readonly HotDealsManager _hotDealsManager;
    private readonly UIView_IAPPack[] _offers;

    public UIBehaviour_HotDeal(
        PackServices services,
        IReadOnlyList<IAP_PackWithNoAdsConfigurable> noAdsPacks,
        NoAdsPopupVariable_Configurable noAdsPopup,
        UIStateBase noAdsState)
    {
        _hotDealsManager = services.HotDeals;
        _hotDealsManager.SetHotDealUIBehaviour(this);
        _offers =
        [
            OfferOf(_hotDealsManager.StarterPack, Face(Red, PackArt.StarterPack, "offer_starter_pitch")),
            OfferOf(_hotDealsManager.LimitedPack, Face(Purple, PackArt.LimitedPack, "offer_limited_pitch")),
            new UIView_IAPNoAds(noAdsPacks, noAdsPopup, Face(Blue, Icons.NoAds, "offer_no_ads_pitch"), services)
            {
                StateToClose = noAdsState,
                ShowManually = true,
            },
        ];
        Body.AddRange(_offers);

        // Each face closes through the popup's own handler, so the three offers share one way out.
        OfferFace Face(Tone tone, Sprite art, string pitchKey) => new(tone, art, pitchKey, OnCloseButtonClicked);

        UIView_IAPHotDealPack OfferOf(HotDeal deal, OfferFace face) =>
            new(deal, face, services) { StateToClose = deal.PopupState, ShowManually = true };
    }

    public bool IsBusy => isOpen;

    protected override void ActivateContent()
    {
        base.ActivateContent();
        WhileOpen(_hotDealsManager.StarterPackTimer.OnExpired.Subscribe(ShowOfferOrClose));
        WhileOpen(_hotDealsManager.LimitedPackTimer.OnExpired.Subscribe(ShowOfferOrClose));
        WhileOpen(uiSystem.onStatesWillTransition.Subscribe((_, _) => ShowOfferOrClose()));
        // Needed after the subscriptions too, because a deal may have ended before the popup
        // opened and would then send no further event.
        ShowOfferOrClose();
    }

    // Under a message, going back would close the message instead; the popup leaves when it is on top again.
    private void ShowOfferOrClose()
    {
        if (!isOpen || uiSystem.CurrentState != currentActiveState)
            return;

        // StateToClose also serves as the key that picks the offer. If the limited pack expires
        // while the starter pack shows, the starter pack still matches and is on sale, so the
        // popup stays; if the starter pack itself expires, nothing matches and it closes.
        Array.ForEach(_offers, offer => offer.Active = offer.StateToClose == currentActiveState && offer.IsPackActive);
        if (!_offers.Any(offer => offer.Active))
            uiSystem.OnBack();
    }
}
