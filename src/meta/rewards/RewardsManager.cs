namespace Sorting.Meta;

/// <summary>The one road of every reward bundle: it is stored as pending, perhaps shown, and then claimed once.</summary>
public sealed class RewardsManager
{
    private readonly EconomyContext _context;
    private readonly RewardGranter _granter;
    private readonly RewardsMultipliersVariable_Configurable _rewardsMultipliersConfig;
    private readonly PendingReward _pending;
    private readonly RewardAnalytics _analytics;

    public RewardsManager(EconomyContext context, RewardGranter granter, RewardsScreenWatch screen, GemFlight gemFlight)
    {
        _context = context;
        _granter = granter;
        _rewardsMultipliersConfig = context.Remote.Add(new RewardsMultipliersVariable_Configurable());
        _pending = new PendingReward(context.Storage);
        _analytics = new RewardAnalytics(context, Sources);
        Screen = screen;
        GemFlight = gemFlight;
        context.SystemsInitialized.Subscribe(ClaimWhatTheLastRunLeft);
    }

    public RewardSources Sources { get; } = new();

    public RewardsScreenWatch Screen { get; }

    public GemFlight GemFlight { get; }

    public SimpleEvent OnRewardsFlowCompletedEvent { get; } = new();

    public Resource_HardCurrency HardCurrency => _granter.Gems;

    public IReadOnlyList<RewardsMultipliersData.RewardMultiplier> RewardsMultipliers =>
        _rewardsMultipliersConfig.Value.rewardMultipliers;

    /// <summary>The pending bundle; it has no entries when nothing is pending.</summary>
    public ItemEntryArray RewardsArray => _pending.Rewards;

    public RewardedPlacement RewardsAdPlacement => _pending.AdPlacement;

    public string RewardsPlacement => _pending.Placement;

    public string RewardsLocation => _pending.Location;

    public int PendingRewardMultiplier =>
        _rewardsMultipliersConfig.Value.GetMultiplierForPendingReward(RewardsPlacement, _context.PlayerLevel);

    public string RewardsDescriptionKey { get; private set; } = "";

    public RewardChest RewardChest { get; private set; }

    /// <summary>The ladder milestone whose chest is shown.</summary>
    public string ChestId { get; private set; } = "";

    /// <summary>The point of the stage from which claimed gems fly.</summary>
    public Vector2 RewardsStartPosition { get; private set; }

    /// <summary>True once <see cref="ShowRewards()"/> has been through every source.</summary>
    public bool AllRewardsClaimed { get; private set; }

    public bool HaveRewardsToClaim => Sources.InClaimOrder.Any(source => source is { HaveRewardsToClaim: true });

    public bool IsBusy => Screen.IsBusy;

    public void SetReward(ItemEntry reward, RewardOrigin origin) => SetRewards(new ItemEntryArray(reward), origin);

    /// <summary>Stores a bundle as pending. One that was still waiting is granted first, plainly.</summary>
    public void SetRewards(ItemEntryArray rewards, RewardOrigin origin)
    {
        ClaimRewards();
        _pending.Store(rewards, origin.AdPlacement, origin.Placement, origin.Location);
        RewardsDescriptionKey = origin.Description;
    }

    /// <summary>Stores a bundle and opens the rewards screen on it.</summary>
    public void ShowRewards(ItemEntryArray rewards, RewardOrigin origin)
    {
        SetRewards(rewards, origin);
        RewardChest = origin.Chest;
        ChestId = origin.ChestId;
        _analytics.ReportOpening(origin);
        Screen.Open();
    }

    /// <summary>
    /// Shows a bundle or, when silent, puts it straight into the wallet. A silent one passes the pending bundle by, which a
    /// popup may still be offering to multiply.
    /// </summary>
    public void Deliver(ItemEntryArray rewards, RewardOrigin origin, bool silent = false)
    {
        if (silent)
            Grant(rewards.itemEntries, new GrantTerms(origin.Placement, origin.Location), animate: false);
        else
            ShowRewards(rewards, origin);
    }

    /// <summary>Shows one reward of each source that has one, each after the screen of the one before has closed.</summary>
    public void ShowRewards()
    {
        AllRewardsClaimed = false;
        Routine.Run(ScreenAnimationSequence());
    }

    /// <param name="onCompleted">Runs once after an animated claim: when the gems have landed, or at once if none fly.</param>
    public void ClaimRewards(bool multiplied = false, bool animate = false, Action? onCompleted = null)
    {
        int gemsFlown = _pending.IsEmpty ? 0 : GrantPending(multiplied, animate);
        if (gemsFlown > 0)
            GemFlight.AwardGemsAnimation(RewardsStartPosition, HardCurrency.Value - gemsFlown, HardCurrency.Value, onCompleted);
        else if (animate)
            onCompleted?.Invoke();
    }

    public void ClaimRewardsAnimated(Vector2 position, bool multiplied, Action? onCompleted)
    {
        RewardsStartPosition = position;
        ClaimRewards(multiplied, animate: true, onCompleted);
    }

    public void GiveResourceRewardFromIAP(InventorySystem_Pack.ResourceReward reward, int cost, string placement, string location)
    {
        var terms = new GrantTerms(placement, location, Price: cost);
        if (reward.IsUnlimited())
            _granter.GiveUnlimitedTime(reward.resource, reward.amount, terms);
        else
            _granter.Give(reward.resource, reward.amount, terms);
    }

    public void NotifyRewardsFlowCompleted() => OnRewardsFlowCompletedEvent.Invoke();

    /// <returns>The gems that are to be shown flying.</returns>
    private int GrantPending(bool multiplied, bool animate)
    {
        // The multiplier may have been withdrawn while the ad was playing.
        if (multiplied)
            _pending.Multiply(Math.Max(PendingRewardMultiplier, 1));
        var (entries, terms) = _pending.Take();
        RewardChest = RewardChest.None;
        return Grant(entries, terms, animate);
    }

    private int Grant(ItemEntry[] entries, GrantTerms terms, bool animate)
    {
        int gemsBefore = HardCurrency.Value;
        _analytics.ReportClaimBegun(terms);
        foreach (var entry in entries)
        {
            if (animate && entry is { item: ItemKeys.Gems, amount: > 0, IsUnlimitedTime: false })
                _granter.GiveFlyingGems(entry.amount, terms);
            else
                _granter.ApplyReward(entry, terms);
        }

        _analytics.ReportClaimDone(terms);
        return animate ? HardCurrency.Value - gemsBefore : 0;
    }

    private IEnumerator<Wait> ScreenAnimationSequence()
    {
        yield return Wait.NextFrame;
        foreach (var source in Sources.InClaimOrder)
        {
            yield return Wait.While(() => IsBusy);
            source?.TryClaimRewards(silent: false);
            yield return Wait.NextFrame;
        }

        yield return Wait.While(() => IsBusy);
        NotifyRewardsFlowCompleted();
        yield return Wait.NextFrame;
        yield return Wait.While(() => IsBusy);
        AllRewardsClaimed = true;
    }

    private void ClaimWhatTheLastRunLeft()
    {
        ClaimRewards();
        foreach (var chest in Sources.Chests)
            chest?.TryClaimRewards(silent: true);
        Routine.NextFrame(() => Sources.Chapters?.TryClaimRewards(silent: true));
    }
}
