/*
 * Sells more of the power-up that ShowMorePowerUps last recorded in the manager. Gems go through
 * TryToBuyPowerUp, which spends, awards and reports; an ad comes back through OnAdRewarded, which
 * awards and reports by itself. Both ways end in HandOver, whose event makes the matching button
 * try to use the power-up at once, so the stock must be credited before it.
 */
namespace Sorting.Board;

/// <summary>Sells a bundle of the power-up that has run out, for gems or for an ad.</summary>
public sealed partial class UIBehaviour_MorePowerUps : PopupBehaviour
{
    private static readonly AudioData BoughtSound = new(Sounds.Purchase);

    private readonly PowerUpsManager _powerUps;
    private readonly Resource _gems;
    private readonly AdsManager _ads;
    private readonly AnalyticsManager _analytics;
    private readonly UIStatesManager _uiStates;

    public UIBehaviour_MorePowerUps(
        PowerUpsManager powerUps, Resource gems, AdsManager ads, AnalyticsManager analytics, UIStatesManager uiStates)
    {
        (_powerUps, _gems, _ads, _analytics, _uiStates) = (powerUps, gems, ads, analytics, uiStates);
        Build();
    }

    private PowerUps PowerUp => _powerUps.CurrentGetMorePowerUp;

    /// <summary>
    /// Without a config entry the offer is price 0, amount 0 and no ad; TryToBuyPowerUp looks the
    /// entry up itself and refuses.
    /// </summary>
    private PowerUpData Offer => _powerUps.Config.Get(PowerUp) ?? new PowerUpData();

    /// <summary>
    /// Names the ad placement, and also the reason under which a purchase or reward is booked.
    /// </summary>
    public RewardedPlacement GetPlacement() => PowerUp switch
    {
        PowerUps.Shuffle => RewardedPlacement.gameplay_shuffle,
        PowerUps.Magnet => RewardedPlacement.gameplay_magnet,
        PowerUps.TimerFreeze => RewardedPlacement.gameplay_timerFreeze,
        PowerUps.MagicWand => RewardedPlacement.gameplay_magicWand,
        PowerUps.ExtraTime => RewardedPlacement.prelvl_extraTime,
        PowerUps.SuperMagnet => RewardedPlacement.prelvl_superMagnet,
        _ => RewardedPlacement.unknown,
    };

    protected override void ActivateContent()
    {
        base.ActivateContent();
        _popup.Captioned(PowerUp.GetTitle());
        _powerUpIconView.Sprite = _powerUps.GetResource(PowerUp).Image;
        _powerUpCounterView.Captioned($"{Offer.get_more_amount}");
        _descriptionTextView.Text = _powerUps.GetDescription(PowerUp);
        // The price is per piece: 100 each for a bundle of 3 shows 300, the same product that the
        // manager charges.
        _buyWithGemsButtonView.Captioned($"{FontAssets.Gem} {Saturating.Product(Offer.price, Offer.get_more_amount)}");
        _buyWithAdButtonView.Active = Offer.get_more_allow_rewarded;
        _buyWithGemsButtonView.Width = Offer.get_more_allow_rewarded ? SharedWidth : SoleWidth;
        _gemsView.Captioned(Localization.Number(_gems.Value));
    }

    private void OnBuyWithGemsClicked()
    {
        // A refusal, as when the gems fall short, leads to the shop and leaves the stock as it
        // was.
        if (_powerUps.TryToBuyPowerUp(PowerUp, GetPlacement().ToString(), Offer.get_more_amount))
            HandOver();
        else
            _uiStates.ShowShop(allowBottomBar: false);
    }

    private void OnBuyWithAdsClicked() => _ads.ShowRewarded(GetPlacement(), OnAdRewarded, giveInstantlyIfNoAds: true);

    private void OnAdRewarded()
    {
        // The amount is read once, so that the award and its report agree; stock.Value is read
        // after the award and includes it.
        var (stock, amount) = (_powerUps.GetResource(PowerUp), Offer.get_more_amount);
        stock.Award(amount, GetPlacement().ToString());
        _analytics.TrackResourceEarned(
            RewardLocations.Gameplay, stock.LocalizationKey, amount, stock.Value, ResourceCost.RewardedAd);
        HandOver();
    }

    private void HandOver()
    {
        BoughtSound.Play();
        _powerUps.OnPowerUpRewardedEvent.Invoke(PowerUp, Offer.get_more_amount);
        uiSystem.OnBack();
    }
}
