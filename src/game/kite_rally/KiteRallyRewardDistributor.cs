/*
 * Turns event prizes into the game's item entries in EntriesOf, and uses that one list both to pay
 * through the rewards manager and to draw the slots. What a view shows and what is paid therefore
 * follow the same filter.
 */
using KiteRally;

namespace Sorting.Game;

/// <summary>Pays and shows the Kite Rally's prizes as items of this game. A prize that names no item is left out.</summary>
public sealed class KiteRallyRewardDistributor(RewardsManager rewardsManager) : IRewardDistributor
{
    private const string Placement = "kite_rally";
    private const string TypeKey = "type";

    private static readonly RewardOrigin Origin =
        new(RewardedPlacement.kite_rally, Placement, Constants.LocalizationKeyRewardDescription, Location: Placement);

    public void GiveReward(IReadOnlyList<KiteRallyPrize> prizes)
    {
        // The pattern matches only a list with at least one entry, so prizes that all name no item
        // never reach ShowRewards.
        if (EntriesOf(prizes) is [_, ..] entries)
            rewardsManager.ShowRewards(new ItemEntryArray(entries), Origin);
    }

    public void PopulateRewardView(Node content, IReadOnlyList<KiteRallyPrize> prizes) =>
        content.AddRange(EntriesOf(prizes).Select(SlotOf));

    private static UIView_IAPPackRewardItem SlotOf(ItemEntry entry)
    {
        var slot = new UIView_IAPPackRewardItem();
        slot.Initialize(entry.GetSpriteIcon(), $"{entry.amount}", entry.IsUnlimited());
        return slot;
    }

    /// <summary>
    /// Filtering comes after building because only the built entry tells whether its item was
    /// found.
    /// </summary>
    public static List<ItemEntry> EntriesOf(IEnumerable<KiteRallyPrize> prizes) =>
    [
        .. prizes
            .Select(prize => new ItemEntry(prize.item, prize.amount, prize.extra.GetString(TypeKey)))
            .Where(entry => entry.Item is not null),
    ];
}
