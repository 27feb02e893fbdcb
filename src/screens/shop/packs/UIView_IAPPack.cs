/*
 * Shows a pack and acts as the processor of its purchase. On activation the base fills the view,
 * which then subscribes to reloads and, unless SkipProcessor is set, registers itself. BuyClicked
 * hands the pack to Services.Pending, and the outcome comes back through ProcessSuccess or
 * ProcessFailed. A subclass can override Pack, so the members read that property and not the
 * constructor argument.
 */
namespace Sorting.Screens;

/// <summary>A pack of resources or of days without ads, which grants its own purchase while its screen is open.</summary>
public class UIView_IAPPack(IAPSystem_Pack pack, PackFace face, PackServices services)
    : UIView_IAPPackBase(face, services), IPurchaseProcessor
{
    /// <summary>Leaves the purchase to the main processor, which shows it on the rewards screen.</summary>
    public bool SkipProcessor { get; init; }

    public override IAPSystem_Pack Pack => pack;

    /// <summary>
    /// A pack without rewards sells nothing but its ad-free days, so it goes off sale once ads are
    /// gone forever; one that has rewards stays.
    /// </summary>
    public override bool IsPackActive =>
        Pack is IAP_PackWithNoAdsConfigurable { active: true }
        && (Pack.Rewards.Length > 0 || ((Pack.NoAds || DaysNoAds > 0) && !Services.NoAds.NoAdsForeverActive));

    public int DaysNoAds => Pack.DaysNoAds;

    public string Location => StateToClose is null ? RewardLocations.Shop : RewardLocations.OfferPopup;

    public override void Activated()
    {
        base.Activated();
        WhileActivated(Services.HotDeals.PurchasesDataVariable.Subscribe(ReloadView));
        WhileActivated(Services.NoAds.NoAdsTimer.OnExpired.Subscribe(ReloadView));

        // The shop and an offer's popup sell the same packs, and the one that is open must get the purchase.
        if (!SkipProcessor)
            Facade.Instance.Execute(IAPCommands.AddPurchaseProcessor, this);
    }

    public override void Deactivated()
    {
        base.Deactivated();
        Facade.Instance.Execute(IAPCommands.RemovePurchaseProcessor, this);
    }

    public override void BuyClicked() => Services.Pending.Buy(Pack);

    public bool CanProcess(string productId) => productId == Pack.Code;

    public void ProcessSuccess(string productId)
    {
        if (!CanProcess(productId))
            return;

        GiveRewards();
        Services.NoAds.ReloadTimerView();
        // Goes back only while the popup is still the current state, since otherwise it would
        // close whatever has opened over it.
        if (StateToClose is { } state && state.System.CurrentState == state)
            state.System.OnBackAll();
        Services.Pending.Remove(Pack.Code);
    }

    public void ProcessFailed(string productId) => Services.Pending.Remove(Pack.Code);

    protected override PackRewardViewData[] GetRewardDisplayData() =>
        Array.ConvertAll(Pack.Rewards, reward => new PackRewardViewData(
            reward.resource.Image, Localization.Number(reward.amount), reward.resource.IsHardCurrency, reward.IsUnlimited()));

    protected override void ReloadView()
    {
        base.ReloadView();
        // The base has hidden an inactive pack by now, and a face may have no line for ads.
        if (!IsPackActive || Face.NoAdsLine is not { } line)
            return;

        bool isForever = DaysNoAds >= NoAdsManager.DaysMeaningForever;
        line.Active = DaysNoAds > 0;
        line.TimeIconView.Active = !isForever;
        line.Localized(isForever ? "remove_ads_forever_description" : "remove_ads_description", DaysNoAds);
    }

    private void GiveRewards()
    {
        Services.NoAds.AwardPack(Pack);
        // Rounded up, so a cost of 4.99 is passed as 5, and in full with each reward rather than
        // split among them.
        int cost = (int)Math.Ceiling(Pack.Cost);
        foreach (var reward in Pack.Rewards)
            Services.Rewards.GiveResourceRewardFromIAP(reward, cost, Pack.PurchasePlacement, Location);
    }
}
