/*
 * Feeds bundles from outside the reward sources into the reward system by subscribing to its own
 * three events in the constructor. Album rewards and debug grants go through Show to the rewards
 * screen, which makes them the pending bundle. Album claims go entry by entry to the granter
 * instead, so they reach neither the screen nor the claim reports of RewardsManager.
 */
namespace Sorting.Meta;

/// <summary>The ways in for bundles that no feature of the economy pays: an album's and a tester's.</summary>
public sealed class RewardRequests
{
    private const string SampleChestId = "tier_1_1";
    private const string NoName = "none";

    private static readonly RewardOrigin DebugGrant = new(
        RewardedPlacement.unknown, RewardLocations.DebugGrant, "debug_grant_description", RewardLocations.DebugGrant);

    private readonly RewardsManager _rewards;

    public RewardRequests(RewardsManager rewards, RewardGranter granter)
    {
        _rewards = rewards;
        OnDebugGrantItemsEvent.Subscribe(bundle => Show(bundle, DebugGrant));
        // The placement also serves as location and as stem of the title key: "album_a" gives
        // "album_a_description".
        OnAlbumRewardsEvent.Subscribe((bundle, placement) =>
            Show(bundle, new RewardOrigin(RewardedPlacement.album_milestone, placement, $"{placement}_description", placement)));
        // These terms carry no price and no ad, so the cost is reported as none.
        OnAlbumClaimRewardsEvent.Subscribe((bundle, placement) =>
            Array.ForEach(bundle.itemEntries, entry => granter.ApplyReward(entry, new GrantTerms(placement, placement))));
    }

    /// <summary>Shows a bundle under a placement.</summary>
    public _Event_T2<ItemEntryArray, string> OnAlbumRewardsEvent { get; } = new();

    /// <summary>Grants a bundle under a placement at once, leaving the pending one alone.</summary>
    public _Event_T2<ItemEntryArray, string> OnAlbumClaimRewardsEvent { get; } = new();

    public _GenericEvent<ItemEntryArray> OnDebugGrantItemsEvent { get; } = new();

    /// <summary>
    /// The order matters, because QuickDebug takes entries from the front: 3 gives the gems, the
    /// magnets and the timed lives.
    /// </summary>
    private static ItemEntry[] ItemEntriesForDebug =>
    [
        new(ItemKeys.Gems, 100),
        new(ItemKeys.Magnet, 2),
        new(ItemKeys.Lives, 30, ItemEntry.TimeType),
        new(ItemKeys.Shuffle, 1),
        new(ItemKeys.MagicWand, 3),
        new(ItemKeys.Shields, 1),
        new(ItemKeys.TimerFreeze, 1),
        new(ItemKeys.ExtraTime, 15, ItemEntry.TimeType),
    ];

    /// <summary>Shows a sample bundle coming out of a chest.</summary>
    public void QuickDebug(RewardChest rewardChest, int numberOfUniqueRewards)
    {
        // The multiplier is looked up by placement, exactly or by its beginning, so the sample
        // uses the names of real chests.
        string placement = rewardChest switch
        {
            RewardChest.Butterfly => RewardLocations.ButterflyChest,
            RewardChest.Star => RewardLocations.StarChest,
            RewardChest.WinStreak => WinStreakManager.PlacementPrefix + SampleChestId,
            _ => NoName,
        };
        // A count above the eight samples shows all of them; 0 or less leaves an empty bundle,
        // which Show ignores.
        Show(
            new ItemEntryArray(ItemEntriesForDebug.Take(numberOfUniqueRewards)),
            new RewardOrigin(RewardedPlacement.unknown, placement, NoName, NoName, rewardChest, SampleChestId));
    }

    private void Show(ItemEntryArray bundle, RewardOrigin origin)
    {
        // ShowRewards would grant the waiting bundle and open the screen even for an empty one, so
        // that is stopped here.
        if (bundle.itemEntries.Length > 0)
            _rewards.ShowRewards(bundle, origin);
    }
}
