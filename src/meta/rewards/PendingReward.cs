namespace Sorting.Meta;

/// <summary>The bundle that has been earned and not yet claimed. It is stored, so closing the game does not lose it.</summary>
internal sealed class PendingReward(StorageSystem storage)
{
    private readonly ItemEntryArrayVariable _pendingRewardsVariable = storage.Add(new ItemEntryArrayVariable("pending_rewards"));
    private readonly RewardedPlacementVariable _pendingRewardsAdPlacementVariable =
        storage.Add(new RewardedPlacementVariable("pending_rewards_ad"));
    private readonly StringVariable _pendingRewardsPlacementVariable =
        storage.Add(new StringVariable("pending_rewards_placement"));
    private readonly StringVariable _pendingRewardsLocationVariable = storage.Add(new StringVariable("pending_rewards_location"));
    private readonly BoolVariable _pendingRewardsIsRewardedVariable =
        storage.Add(new BoolVariable("pending_rewards_is_rewarded"));

    public ItemEntryArray Rewards => _pendingRewardsVariable.Value;

    public RewardedPlacement AdPlacement => _pendingRewardsAdPlacementVariable.Value;

    public string Placement => _pendingRewardsPlacementVariable.Value;

    public string Location => _pendingRewardsLocationVariable.Value;

    public bool IsEmpty => Rewards.itemEntries.Length == 0;

    public void Store(ItemEntryArray rewards, RewardedPlacement adPlacement, string placement, string location)
    {
        _pendingRewardsPlacementVariable.Value = placement;
        _pendingRewardsAdPlacementVariable.Value = adPlacement;
        _pendingRewardsLocationVariable.Value = location;
        _pendingRewardsVariable.Value = rewards;
    }

    public void Multiply(int multiplier)
    {
        _pendingRewardsIsRewardedVariable.Value = true;
        _pendingRewardsPlacementVariable.Value = $"x{multiplier}_{Placement}";
        _pendingRewardsVariable.Value = GetMultipliedRewards(multiplier);
    }

    /// <summary>Hands the bundle over and forgets it, so that nothing which a grant sets off can claim it again.</summary>
    public (ItemEntry[] Entries, GrantTerms Terms) Take()
    {
        var taken = (Rewards.itemEntries, new GrantTerms(Placement, Location, _pendingRewardsIsRewardedVariable.Value));
        Store(new ItemEntryArray(), AdPlacement, placement: "", location: "");
        _pendingRewardsIsRewardedVariable.Value = false;
        return taken;
    }

    // A copy, because the entries may be those of a tuning record.
    private ItemEntryArray GetMultipliedRewards(int multiplier) => new(Rewards.itemEntries.Select(entry =>
        new ItemEntry(entry.item, int.CreateSaturating((long)entry.amount * multiplier), entry.type) { id = entry.id }));
}
