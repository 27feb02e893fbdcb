using Sorting.Game;

namespace Sorting.Tools;

/// <summary>The circumstances in which a headless game starts.</summary>
public sealed record GameSetup
{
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
}
