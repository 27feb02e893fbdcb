/*
 * Offers the gems, hands the click to the AdsManager and pays out in GiveGems, which that manager
 * calls back. The day's count lives in FreeGemsUses, and Activated sets it to zero when the stored
 * date is not today. Reload derives the texts and the button's state from the wallet's settings
 * and that count, so it has to follow each change of either.
 */
namespace Sorting.Screens;

/// <summary>Gives a few gems for a rewarded ad, so many times a day.</summary>
public sealed partial class UIButton_FreeGems : UIBehaviour_Component
{
    private const string Placement = "shop_free_gems";
    private const float SpentAlpha = 0.5f;

    private readonly Wallet _wallet;
    private readonly FreeGemsUses _uses;
    private readonly AdsManager _adsManager;
    private readonly AnalyticsManager _analyticsManager;

    public UIButton_FreeGems(Wallet wallet, FreeGemsUses uses, AdsManager adsManager, AnalyticsManager analyticsManager)
    {
        (_wallet, _uses, _adsManager, _analyticsManager) = (wallet, uses, adsManager, analyticsManager);
        var row = Build();
        Size = row.Size;
        Add(row);
    }

    /// <summary>When it is set, the button shows only while it holds.</summary>
    public Condition? Condition { get; init; }

    /// <summary>
    /// Read from the wallet's settings on each use, so a changed amount needs no copying here.
    /// </summary>
    public int Value => _wallet.ShopMisc.Value.free_gems_amount;

    private static DateTime Today => Engine.Current.Clock.LocalNow.Date;

    public override void Activated()
    {
        base.Activated();
        // The date is not touched here but written by GiveGems, so until today's first grant each
        // activation sets the count to zero again.
        if (_uses.Date.Value.Date != Today)
            _uses.Counter.Value = 0;
        Reload();
        // Without a condition the button is shown.
        Active = Condition?.IsValid ?? true;
    }

    public void OnButtonClick() => _adsManager.ShowRewarded(RewardedPlacement.shop_gems, GiveGems, giveInstantlyIfNoAds: true);

    private void GiveGems()
    {
        var gems = _wallet.Gems;
        gems.Award(Value, Placement);
        // Comes after Award, so that the balance reported includes the new gems.
        _analyticsManager.TrackResourceEarned(
            RewardLocations.Shop, gems.LocalizationKey, Value, gems.Value, ResourceCost.RewardedAd);
        _uses.Date.Value = Today;
        // Counted before Reload, which would otherwise show one use too many.
        _uses.Counter.Value++;
        Reload();
        Celebrate();
    }

    private void Reload()
    {
        int limit = _wallet.ShopMisc.Value.free_gems_daily_limit;
        // A limit of 5 with 3 uses leaves 2. If the limit drops below the uses already made, the
        // result stays at 0.
        int left = Math.Max(0, limit - _uses.Counter.Value);
        _rewardView.Captioned($"{Value}");
        _limitText.Text = $"{Localization.Text("limit")}: {left}";
        // Without a daily limit the line is hidden and the button stays usable whatever the count.
        _limitText.Active = limit != ShopMiscData.NoDailyLimit;
        _button.Interactable = left > 0 || limit == ShopMiscData.NoDailyLimit;
        _button.Alpha = _button.Interactable ? 1 : SpentAlpha;
    }
}
