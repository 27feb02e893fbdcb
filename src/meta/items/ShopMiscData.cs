namespace Sorting.Meta;

/// <summary>The gems that cost no money: those a new player starts with and those the shop gives for an ad.</summary>
public sealed class ShopMiscData : ICheckedRecord
{
    public const int NoDailyLimit = -1;

    public int free_gems_amount;
    public int free_gems_daily_limit;
    public int initial_count;

    public string? FindProblem() =>
        RecordChecks.NotNegative("free_gems_amount", free_gems_amount)
        ?? RecordChecks.Between("free_gems_daily_limit", free_gems_daily_limit, NoDailyLimit, int.MaxValue);
}

public sealed class ShopMiscVariable_Configurable() : Variable_Configurable<ShopMiscData>("shop_misc");
