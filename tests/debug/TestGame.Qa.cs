namespace Sorting.Tests;

public sealed partial class TestGame
{
    /// <summary>Far enough along for every event to be running.</summary>
    public const int TesterLevel = 27;

    /// <summary>What is shown as wrong with a field; empty when nothing is.</summary>
    public string ErrorAt(string field) =>
        this.Shown<Debug.DebugField>(field) is { HasError: true } shown ? shown.FindAbove<Debug.DebugLine>()?.Error ?? "" : "";

    /// <summary>A tester at home, with the debug screen open on a page.</summary>
    public static TestGame OnDebugPage(string page, GameSetup? setup = null) =>
        Opened(AtHome(TesterLevel, (setup ?? new GameSetup()) with { Qa = true }), page);

    /// <summary>The same inside the second level.</summary>
    public static TestGame OnDebugPageInLevel(string page, GameSetup? setup = null) =>
        Opened(InLevel(playerLevel: 1, (setup ?? new GameSetup()) with { Qa = true }), page);

    /// <summary>Everything in the save file but the clocks, which run by themselves.</summary>
    public Dictionary<string, string> SavedValues() =>
        Files.SaveFile.Read().Where(entry => !entry.Key.Contains("time_spent", StringComparison.Ordinal)).ToDictionary();

    private static TestGame Opened(TestGame game, string page)
    {
        game.OpenDebug(page);
        return game;
    }
}
