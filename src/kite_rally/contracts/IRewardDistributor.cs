namespace KiteRally;

/// <summary>Knows what the items of a prize are.</summary>
public interface IRewardDistributor
{
    void GiveReward(IReadOnlyList<KiteRallyPrize> prizes);

    /// <summary>Adds one view for each prize.</summary>
    void PopulateRewardView(Node content, IReadOnlyList<KiteRallyPrize> prizes);
}
