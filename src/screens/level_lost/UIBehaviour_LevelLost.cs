/*
 * Picks an offer each time the popup opens: extra time after a time-out, a power-up that can still
 * act on a stuck board, or nothing but giving up. _powerUp is chosen at that moment and later
 * decides the ad placement and which LevelRevive method runs. Each continue button wraps its way
 * of paying in a RevivePayment and passes it to Revive, so gems or stock are taken only when
 * LevelRevive calls TryTake.
 */
namespace Sorting.Screens;

/// <summary>Offers a revive for a board whose time or moves have run out. Declining it leads to the confirmation.</summary>
public sealed partial class UIBehaviour_LevelLost : PopupBehaviour
{
    private const string CoinSpentPlacement = "revive";
    private const string Location = "revive";

    private readonly LevelFlowContext _level;
    private readonly LevelRevive _revive;
    private readonly PowerUpsManager _powerUpsManager;
    private readonly UIStateBase _confirmLostState;

    /// <summary>Null after a time-out, and when no power-up can act.</summary>
    private PowerUps? _powerUp;

    public UIBehaviour_LevelLost(
        LevelFlowContext level, LevelRevive revive, PowerUpsManager powerUps, UIStateBase confirmLostState)
    {
        (_level, _revive, _powerUpsManager, _confirmLostState) = (level, revive, powerUps, confirmLostState);
        _gemsView = new UIView_GemsDisplay(level.Gems, onPlus: null).At(Anchors.TopLeft, 260, -400);
        _popup = Build();
        Body.With(_popup, _gemsView);
    }

    /// <summary>
    /// Comes from the revive data for the current RevivesCount, so it may differ from one revive to
    /// the next.
    /// </summary>
    private int Price =>
        _revive.TimeIsUp ? _revive.CurrentReviveData.time_is_up_cost : _revive.CurrentReviveData.no_more_moves_cost;

    protected override void ActivateContent()
    {
        base.ActivateContent();
        // Chosen afresh at each opening, as the board and the stock may have changed since the
        // last one.
        _powerUp = _revive.TimeIsUp ? null : _revive.FindPowerUp();
        _popup.Localized(_revive.TimeIsUp ? "time_is_up_title" : "no_more_moves_title");
        if (_revive.TimeIsUp)
            OfferTime(_revive.CurrentReviveData.time_is_up_power);
        else if (_powerUp is { } powerUp)
            OfferPowerUp(powerUp);
        else
            OfferNothing();
    }

    protected override void OnCloseButtonClicked()
    {
        // Steps back first, so that the confirmation takes the popup's place and is not stacked on
        // it.
        uiSystem.OnBack();
        _confirmLostState.Activate();
    }

    private void OfferTime(int seconds)
    {
        ShowOffer(Icons.Stopwatch, $"+{Localization.Text("seconds_short", seconds)}");
        _descriptionView.Localized("time_is_up_description", seconds);
        ShowOptions(fromStock: false, forPayment: true);
    }

    private void OfferPowerUp(PowerUps powerUp)
    {
        var (count, isUnlimited) = (_powerUpsManager.GetPowerUpCount(powerUp), _powerUpsManager.IsUnlimited(powerUp));
        string name = powerUp.ToString().ToLowerInvariant();
        bool needsPayment = NeedsPayment(powerUp);
        // With 3 in stock the badge reads 3; with none it reads +1, the single use that a payment
        // brings. Unlimited time shows its mark whatever the count.
        ShowOffer(_powerUpsManager.GetResource(powerUp).Image, isUnlimited ? UnlimitedMark : count > 0 ? $"{count}" : "+1");
        _descriptionView.Localized($"no_more_moves_description_{name}");
        _continueWithPowerUpView.Localized(name).IconView.Sprite = _iconView.Sprite;
        ShowOptions(fromStock: !needsPayment, forPayment: needsPayment);
    }

    private bool NeedsPayment(PowerUps powerUp) =>
        _powerUpsManager.GetPowerUpCount(powerUp) <= 0 && !_powerUpsManager.IsUnlimited(powerUp);

    private void OfferNothing()
    {
        ShowOffer(Icons.BrokenHeart, counter: "");
        _descriptionView.Localized("no_more_moves_description_none");
        ShowOptions(fromStock: false, forPayment: false);
    }

    /// <summary>
    /// Stock and payment exclude each other: OfferPowerUp passes opposite values, and OfferNothing
    /// turns both off, which leaves only giving up. The ad also needs the revive data to allow it.
    /// </summary>
    private void ShowOptions(bool fromStock, bool forPayment)
    {
        _continueWithPowerUpView.Active = fromStock;
        _continueWithGemsView.WithPrice(Price).Active = _gemsView.Active = forPayment;
        _continueWithAdView.Active = forPayment && _revive.CurrentReviveData.enable_rewarded_ad;
    }

    private void ContinueWithGems()
    {
        // Read once because the charge can come later: with a power-up, LevelRevive waits out a
        // delay first. The amount compared, spent and recorded stays the same.
        int price = Price;
        if (_level.Gems.Value < price)
            _level.UIStates.ShowShop(allowBottomBar: false);
        else
            Revive(new RevivePayment("hc", price, () => TrySpendGems(price)));
    }

    /// <summary>
    /// The comparison in ContinueWithGems may be out of date by now. A failed spend returns false,
    /// and TryCharge then records no revive.
    /// </summary>
    private bool TrySpendGems(int price)
    {
        var gems = _level.Gems;
        if (!gems.TrySpend(price, CoinSpentPlacement))
            return false;

        _level.Analytics.TrackResourceSpent(Location, gems.LocalizationKey, price, gems.Value);
        return true;
    }

    private void ContinueWithAd()
    {
        // The last arm stands for the magnet, the only other power-up that FindPowerUp can return.
        var placement = _powerUp switch
        {
            null => RewardedPlacement.revive_extraTime,
            PowerUps.Shuffle => RewardedPlacement.revive_shuffle,
            _ => RewardedPlacement.revive_magnet,
        };
        // The ad itself is the payment, so TryTake has nothing left to collect and just agrees.
        _level.Ads.ShowRewarded(
            placement, () => Revive(new RevivePayment("rewarded", 1, () => true)), giveInstantlyIfNoAds: true);
    }

    private void ContinueWithPowerUp()
    {
        if (_powerUp is not { } powerUp)
            return;

        // The unlimited time that was on offer may have ended while the player thought it over.
        if (NeedsPayment(powerUp))
        {
            OfferPowerUp(powerUp);
            return;
        }

        // Paid from stock: the price is 0, and one use is spent when LevelRevive collects.
        Revive(new RevivePayment(Unit: "", Price: 0, () =>
        {
            _powerUpsManager.SpendPowerUp(powerUp, placement: "no_moves", Location, amount: 1);
            return true;
        }));
    }

    /// <summary>
    /// Null means extra time here. The other null case, a stuck board that no power-up can free,
    /// shows none of the buttons that lead to this method.
    /// </summary>
    private void Revive(RevivePayment payment)
    {
        if (_powerUp is { } powerUp)
            _revive.UsePowerUp(powerUp, payment);
        else
            _revive.AddTime(payment);
    }
}
