using System.Globalization;
using Sorting.Level;

namespace Sorting.Tests;

// Getting into a level, and to its end.
public sealed partial class TestGame
{
    public GameplayFeature Gameplay => Game.Gameplay;

    public BoardData Board => Gameplay.Board.Data;

    public int SecondsLeft
    {
        get => Gameplay.Board.Variables.GameplayTime.Value;
        set => Gameplay.Board.Variables.GameplayTime.Value = value;
    }

    /// <summary>How the last level ended, as in "lose/time_out".</summary>
    public string LevelEnd => $"{Game.Shared.Variables.LevelEndResult.Value}/{Game.Shared.Variables.LevelEndReason.Value}";

    /// <summary>A game in which the catalogue's level for that player level (counted from 0) has just been started.</summary>
    public static TestGame InLevel(int playerLevel = 0, GameSetup? setup = null) => InLevel(playerLevel, setup, edit: null);

    /// <summary>Like <see cref="InLevel(int, GameSetup?)"/>, on shelves drawn as <see cref="LevelVerbs.Draw"/> describes.</summary>
    public static TestGame OnShelves(string[] shelves, int playerLevel = 1, GameSetup? setup = null) =>
        InLevel(playerLevel, setup, board => board.Draw(shelves));

    /// <summary>Completes the level without playing it, and runs until the level-won state has been entered.</summary>
    public void Win()
    {
        Engine.MakeCurrent();
        Gameplay.Manager.CompleteLevel();
        RunUntil(() => Board.GameFinished);
    }

    /// <summary>Lets the time run out, and runs until the level-lost state has been entered.</summary>
    public void Lose()
    {
        Engine.MakeCurrent();
        SecondsLeft = 1;
        Gameplay.Timers.StartGameplayTimer();
        RunUntil(() => Game.States.System.ContainsState(Game.States.LevelLost));
    }

    private static TestGame InLevel(int playerLevel, GameSetup? setup, Action<BoardData>? edit)
    {
        setup ??= new GameSetup();
        var stored = new Dictionary<string, string>(setup.Stored) { ["player_level"] = playerLevel.ToString(CultureInfo.InvariantCulture) };
        var game = new TestGame(setup with { Stored = stored });
        game.StartLevel(edit);
        return game;
    }
}
