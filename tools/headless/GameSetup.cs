namespace Sorting.Tools;

/// <summary>The circumstances in which a headless game starts.</summary>
public sealed record GameSetup
{
    /// <summary>Past the tutorial hand, and before any power-up has been unlocked.</summary>
    public static GameSetup SecondLevel => new GameSetup().AtLevel(1);

    public long Seed { get; init; } = 1;

    /// <summary>The device's language, which a first launch follows.</summary>
    public string Culture { get; init; } = "";

    public bool Qa { get; init; }

    public bool Offline { get; init; }

    public string? ConfigFile { get; init; }

    /// <summary>A real data folder. Without one the game keeps its files in <see cref="Files"/>.</summary>
    public string? DataFolder { get; init; }

    public MemoryFiles? Files { get; init; }

    public ManualClock? Clock { get; init; }

    /// <summary>Texts by key for the first launch to find in its save file. With any at all, it is not a first game.</summary>
    public Dictionary<string, string> Stored { get; init; } = [];

    /// <summary>Records as JSON by key for the first launch to find in its remote configuration.</summary>
    public Dictionary<string, string> Remote { get; init; } = [];

    /// <summary>Lets the run go on after an error is logged. An exception that nothing caught still fails it.</summary>
    public bool AllowErrors { get; init; }

    /// <summary>Runs at each launch, when the engine exists and the game does not yet.</summary>
    public Action<Engine>? BeforeLaunch { get; init; }

    internal GameOptions Options =>
        new() { DataFolder = DataFolder ?? "", ConfigFile = ConfigFile, Culture = Culture, Qa = Qa, Offline = Offline };

    /// <summary>A returning player at that level (counted from 0), to whom no chapter gift or introduction is owed.</summary>
    public GameSetup AtLevel(int playerLevel)
    {
        var setup = Having(("player_level", playerLevel));
        setup.Stored.TryAdd("last_reward_level", $"{playerLevel}");

        // The ladder's introduction gives a first rung, and is made up for while the best streak is still 0.
        if (setup.Stored.TryAdd("tutorial_win_streak_ladder_shown", "true"))
            setup.Stored.TryAdd("best_win_streak", "1");
        return setup;
    }

    /// <summary>With that many of each power-up, whose free first uses are behind the player.</summary>
    public GameSetup Stocked(int count = 3)
    {
        var setup = Having([.. Enum.GetValues<PowerUps>().Select(powerUp => (ItemKeys.Of(powerUp), count))]);
        setup.Stored.TryAdd("power_ups_total_used", "[1,1,1,1,1,1]");
        return setup;
    }

    /// <summary>With those numbers stored, too.</summary>
    public GameSetup Having(params (string Key, int Value)[] numbers)
    {
        var stored = new Dictionary<string, string>(Stored);
        foreach (var (key, value) in numbers)
            stored[key] = $"{value}";
        return this with { Stored = stored };
    }
}
