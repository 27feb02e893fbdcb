namespace Sorting.Tests;

public sealed partial class TestGame
{
    /// <summary>The history of screens and popups, as in "Main PreLevel".</summary>
    public string History => string.Join(' ', Game.States.System.States);

    /// <summary>A returning player at that level, with those stored values.</summary>
    public static GameSetup Player(int playerLevel, params (string Key, int Value)[] stored) =>
        new GameSetup { Stored = stored.ToDictionary(entry => entry.Key, entry => $"{entry.Value}") }.AtLevel(playerLevel);

    public void PressAll(params string[] buttons) => Array.ForEach(buttons, name => this.PressWhenReady(name));
}
