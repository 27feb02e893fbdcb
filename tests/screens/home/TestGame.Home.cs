using Sorting.Screens;

namespace Sorting.Tests;

public sealed partial class TestGame
{
    public UIBehaviour_Main HomeScreen => Game.Home.Screen;

    /// <summary>The name of the current screen or popup.</summary>
    public string? Showing => Game.States.System.CurrentState?.Name;

    /// <summary>A returning player on the home screen, whose flow has ended.</summary>
    public static TestGame AtHome(int playerLevel = 1, GameSetup? setup = null)
    {
        var game = new TestGame((setup ?? new GameSetup()).AtLevel(playerLevel));
        game.SettleAtHome();
        return game;
    }
}
