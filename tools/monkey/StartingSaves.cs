namespace Sorting.Tools;

/// <summary>Players at every stage of the game, rich and poor.</summary>
public static class StartingSaves
{
    private const string RallyKey = "kite_rally";

    /// <summary>Levels (counted from 0) just before something unlocks, a chapter ends, or the road does.</summary>
    private static readonly int[] Thresholds = [2, 3, 6, 8, 11, 13, 16, 18, 19, 22, 26, 28, 38, 58, 98, 498, 2000];

    public static GameSetup Draw(RandomSource random)
    {
        var setup = new GameSetup { Culture = random.Pick(LanguagePage.Shipped).Culture };
        if (random.Chance(0.1f))
            return setup;

        int level = random.Chance(0.6f) ? random.Pick(Thresholds) : random.Range(19, 300);
        void Store(string key, params int[] choices) => setup.Stored[key] = $"{random.Pick(choices)}";
        Store(ItemKeys.Gems, 0, 90, 400, 5000);
        Store(ItemKeys.Lives, 0, 1, 1, 5, 5);
        Store(ItemKeys.Shields, 0, 0, 1, 3);
        Store(ItemKeys.Stars, 0, 40, 150);
        foreach (var powerUp in Enum.GetValues<PowerUps>())
            Store(ItemKeys.Of(powerUp), 0, 1, 5);
        Store("time_spent_seconds", 0, 3600);
        Store("win_streak", 0, 1, 3);
        if (level < 5)
            setup.Stored["tutorial_win_streak_ladder_shown"] = "false";
        else
            Store("win_streak_ladder_value", 0, random.Range(1, level));
        if (random.Chance(0.6f))
            setup.Remote[RallyKey] = RallyOver(levels: random.Range(1, 5));
        return setup.AtLevel(level);
    }

    // A rally of the shipped length outlasts the minutes for which a save is played.
    private static string RallyOver(int levels) => ShippedRecord.Of(RallyKey, $$"""{"levels_per_event":{{levels}}}""");
}
