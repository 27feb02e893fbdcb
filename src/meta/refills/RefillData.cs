namespace Sorting.Meta;

/// <summary>How much of a refillable resource the player may hold, how fast it comes back and what a refill costs.</summary>
public sealed class RefillData : ICheckedRecord
{
    public List<RefillOption> refill_options = [];
    public int max;

    /// <summary>Minutes for each unit to come back; negative when none does.</summary>
    public int cooldown_minutes;

    public string? FindProblem() =>
        max < 1 ? "max must be at least 1, or nothing could ever be refilled."
        : RecordChecks.NotNegative("price_amount", refill_options.Select(option => option.price_amount));

    /// <summary>One button of the refill popup.</summary>
    public sealed class RefillOption
    {
        public const string GemsPrice = "gems";
        public const string RewardedAdPrice = "rewarded_ad";

        /// <summary>The units given; 0 or less fills up, at the price for each missing unit.</summary>
        public int refill_amount;
        public bool enabled;
        public string price_type = "";
        public int price_amount;

        /// <summary>Above 0, the option is withdrawn once the day has seen this many limited refills.</summary>
        public int daily_limit;
    }
}

public sealed class RefillResourceVariable_Configurable(string itemKey) : Variable_Configurable<RefillData>($"{itemKey}_refill");
