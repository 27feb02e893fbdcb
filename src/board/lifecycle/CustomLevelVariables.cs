namespace Sorting.Board;

/// <summary>What a tester asks to be given on a custom level.</summary>
public sealed class CustomLevelVariables(StorageSystem storage)
{
    /// <summary>The win streak whose bonus items are placed.</summary>
    public IntVariable StreakBonus { get; } = storage.Add(new IntVariable("custom_level_streak_bonus"));

    /// <summary>1 extra time, 2 extra time and super magnet, 3 super magnet, anything else none.</summary>
    public IntVariable PowerUps { get; } = storage.Add(new IntVariable("custom_level_power_ups"));

    public List<PowerUps> PreLevelPowerUps => PowerUps.Value switch
    {
        1 => [Level.PowerUps.ExtraTime],
        2 => [Level.PowerUps.ExtraTime, Level.PowerUps.SuperMagnet],
        3 => [Level.PowerUps.SuperMagnet],
        _ => [],
    };
}
