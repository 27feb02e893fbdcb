namespace Sorting.Meta;

/// <summary>The bundle that has been earned and not yet claimed. It is stored, so closing the game does not lose it.</summary>
internal sealed class PendingReward(StorageSystem storage)
{
    private readonly ItemEntryArrayVariable _rewards = storage.Add(new ItemEntryArrayVariable("pending_rewards"));
    private readonly RewardedPlacementVariable _adPlacement = storage.Add(new RewardedPlacementVariable("pending_rewards_ad"));
    private readonly StringVariable _placement = storage.Add(new StringVariable("pending_rewards_placement"));
    private readonly StringVariable _location = storage.Add(new StringVariable("pending_rewards_location"));
    private readonly BoolVariable _isRewarded = storage.Add(new BoolVariable("pending_rewards_is_rewarded"));

    public ItemEntryArray Rewards => _rewards.Value;

    public RewardedPlacement AdPlacement => _adPlacement.Value;

    public string Placement => _placement.Value;

    public string Location => _location.Value;

    public bool IsEmpty => Rewards.itemEntries.Length == 0;

    public void Store(ItemEntryArray rewards, RewardedPlacement adPlacement, string placement, string location)
    {
        _placement.Value = placement;
        _adPlacement.Value = adPlacement;
        _location.Value = location;
        _rewards.Value = rewards;
    }

    /// <summary>Works on a copy: the entries may be those of a tuning record.</summary>
    public void Multiply(int multiplier)
    {
        _isRewarded.Value = true;
        _placement.Value = $"x{multiplier}_{Placement}";
        _rewards.Value = new ItemEntryArray(Rewards.itemEntries.Select(entry =>
            new ItemEntry(entry.item, int.CreateSaturating((long)entry.amount * multiplier), entry.type) { id = entry.id }));
    }

    /// <summary>Hands the bundle over and forgets it, so that nothing which a grant sets off can claim it again.</summary>
    public (ItemEntry[] Entries, GrantTerms Terms) Take()
    {
        var taken = (Rewards.itemEntries, new GrantTerms(Placement, Location, _isRewarded.Value));
        Store(new ItemEntryArray(), AdPlacement, placement: "", location: "");
        _isRewarded.Value = false;
        return taken;
    }
}
