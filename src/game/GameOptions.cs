namespace Sorting.Game;

/// <summary>What the command line decides about a run.</summary>
public sealed record GameOptions
{
    public static string DefaultDataFolder { get; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "QuorvelSorting");

    /// <summary>Where the save file and the logs live.</summary>
    public string DataFolder { get; init; } = DefaultDataFolder;

    /// <summary>A file to read the remote configuration from, in place of the one in the data folder.</summary>
    public string? ConfigFile { get; init; }

    /// <summary>The device's language, such as "fr_FR", which a first game starts in if it is one of the game's.</summary>
    public string Culture { get; init; } = "";

    public bool Qa { get; init; }

    public bool Offline { get; init; }
}
