namespace Sorting.Board;

/// <summary>The power-ups on offer, in the order of their buttons.</summary>
public sealed class PowerUpsData : ICheckedRecord
{
    public PowerUpData[] power_ups = [];

    public string? FindProblem() => power_ups.FirstProblem(entry =>
        RecordChecks.NotNegative("initial_count", entry.initial_count)
        ?? RecordChecks.NotNegative("power", entry.power)
        ?? RecordChecks.NotNegative("price", entry.price)
        ?? RecordChecks.NotNegative("get_more_amount", entry.get_more_amount));

    /// <summary>The power-up of that name, in any letter case; null when there is none.</summary>
    public static PowerUps? Parse(string? name) =>
        Enum.GetValues<PowerUps>().Cast<PowerUps?>().FirstOrDefault(powerUp => IsNameOf(powerUp, name));

    public PowerUpData? Get(PowerUps powerUp) => Array.Find(power_ups, entry => IsNameOf(powerUp, entry.name));

    private static bool IsNameOf(PowerUps? powerUp, string? name) =>
        string.Equals(powerUp.ToString(), name, StringComparison.OrdinalIgnoreCase);
}

public sealed class PowerUpData
{
    public string? name;
    public bool enabled;

    /// <summary>Counted from 1.</summary>
    public int unlock_level;
    public int initial_count;

    /// <summary>Seconds for the freeze and the extra time, items for the wand, kinds for the super magnet.</summary>
    public int power;
    public int price;
    public int get_more_amount;
    public bool get_more_allow_rewarded;
}

public sealed class PowerUpsVariable_Configurable() : Variable_Configurable<PowerUpsData>("power_ups");
