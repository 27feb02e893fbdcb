namespace Larkspin;

/// <summary>What the remote record of every kind of pack says about its product.</summary>
public abstract class ProductData : ICheckedRecord
{
    private const float HighestPrice = 1_000_000;

    public bool active;
    public ProductType type;
    public string code = "";
    public string locale = "";
    public float priceUSD;
    public float priceEUR;
    public bool noAds;

    public virtual string? FindProblem() =>
        RecordChecks.Between(nameof(priceUSD), priceUSD, 0, HighestPrice)
        ?? RecordChecks.Between(nameof(priceEUR), priceEUR, 0, HighestPrice);
}

/// <summary>The remote record of a pack of resources.</summary>
public class PackData : ProductData
{
    public PackResource[] rewards = [];

    public override string? FindProblem() =>
        Array.Find(rewards, reward => Items.GetItem(reward.itemName) is not ItemResource) is { } stranger
            ? $"the reward '{stranger.itemName}' is not a resource"
            : RecordChecks.NotNegative("A reward's amount", rewards.Select(reward => reward.amount)) ?? base.FindProblem();
}

public class PackDataWithNoAds : PackData
{
    public int daysNoAds;

    public override string? FindProblem() => RecordChecks.NotNegative("daysNoAds", daysNoAds) ?? base.FindProblem();
}

public sealed class PackResource
{
    public string itemName = "";
    public int amount;

    /// <summary>"time" makes the amount minutes of unlimited use.</summary>
    public string type = "";
}

/// <summary>The remote record of a pack of item entries.</summary>
public sealed class ItemEntryPackData : ProductData
{
    public ItemEntry[] rewards = [];

    public override string? FindProblem() => RecordChecks.Rewards("the pack", new(rewards)) ?? base.FindProblem();
}
