namespace Sorting.Screens;

/// <summary>Fills a face with a pack's rewards, name and price, and hides it while the pack is not on sale.</summary>
public abstract class UIView_IAPPackBase : UIBehaviour_Component
{
    /// <summary>How far above the origin of its area a single reward stands.</summary>
    public const float SingleRewardY = 100;

    private const float SingleRewardZoom = 2;

    private readonly List<UIView_IAPPackRewardItem> _rewardItemViews = [];
    private PackRewardViewData[]? _builtFor;

    protected UIView_IAPPackBase(PackFace face, PackServices services)
    {
        (Face, Services) = (face, services);
        Size = face.Size;
        face.BuyButton.Clicked += BuyClicked;
        Add(face);
    }

    /// <summary>The state of the popup in which the view sits, if it sits in one.</summary>
    public UIStateBase? StateToClose { get; init; }

    /// <summary>Leaves it to the owner to show the view; it still hides itself.</summary>
    public bool ShowManually { get; init; }

    public abstract IIAPPack Pack { get; }

    public abstract bool IsPackActive { get; }

    protected PackFace Face { get; }

    protected PackServices Services { get; }

    public abstract void BuyClicked();

    public override void Activated()
    {
        base.Activated();
        WhileActivated(Services.Internet.onInternetConnectionChanged.Subscribe(OnConnectionChanged));
        ReloadView();
    }

    protected abstract PackRewardViewData[] GetRewardDisplayData();

    protected virtual void ReloadView()
    {
        Active = IsPackActive && (Active || !ShowManually);
        if (!IsPackActive)
            return;

        var rewards = GetRewardDisplayData();
        if (SlotsFit(rewards))
            Refresh(rewards);
        else
            Initialize(rewards);
        Face.BuyButton.Captioned(Pack.LocalizedPriceString);
        Face.PackNameView?.Localized(Pack.Locale);
    }

    private void OnConnectionChanged(bool isConnected)
    {
        if (!isConnected)
            ReloadView();
    }

    // A remote record can change what a pack holds, and what is shown must be what is sold.
    private bool SlotsFit(PackRewardViewData[] rewards)
    {
        return _builtFor?.Select(KindOf).SequenceEqual(rewards.Select(KindOf)) == true;

        static object KindOf(PackRewardViewData reward) => (reward.IsHardCurrency, reward.IsUnlimited, reward.ItemEntryTemplate);
    }

    private void Initialize(PackRewardViewData[] rewards)
    {
        int others = rewards.Count(reward => !reward.IsHardCurrency);
        bool gemsHaveArea = others < rewards.Length && Face.GemsAreaView is not null;
        var singleArea = others == 1 && !gemsHaveArea ? Face.SingleRewardAreaView : null;
        Face.GemsAreaView?.Active = gemsHaveArea;
        Face.SingleRewardAreaView?.Active = singleArea is not null;
        Face.RewardsAreaView.Active = singleArea is null && rewards.Any(NeedsSlot);

        _rewardItemViews.ForEach(slot => slot.Destroy());
        _rewardItemViews.Clear();
        foreach (var reward in rewards.Where(NeedsSlot))
            _rewardItemViews.Add(CreateSlot(reward, singleArea));
        Face.FitRewards();
        _builtFor = rewards;
        Refresh(rewards);
    }

    private UIView_IAPPackRewardItem CreateSlot(PackRewardViewData reward, Node? singleArea)
    {
        var slot = new UIView_IAPPackRewardItem();
        if (singleArea is null)
            Face.RewardsAreaView.Add(slot);
        else
            singleArea.Add(slot.At(0, SingleRewardY).Zoomed(SingleRewardZoom));
        slot.Initialize(reward.Icon, reward.AmountString, reward.IsUnlimited, reward.ItemEntryTemplate, reward.ItemEntry_);
        return slot;
    }

    private void Refresh(PackRewardViewData[] rewards)
    {
        foreach (var gems in rewards.Where(reward => !NeedsSlot(reward)))
            Face.GemsValueView?.Text = gems.AmountString;
        foreach (var (slot, reward) in _rewardItemViews.Zip(rewards.Where(NeedsSlot)))
            slot.Refresh(reward.Icon, reward.AmountString);
    }

    private bool NeedsSlot(PackRewardViewData reward) => !reward.IsHardCurrency || Face.GemsValueView is null;
}
