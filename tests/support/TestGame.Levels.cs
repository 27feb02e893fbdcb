using Sorting.Level;

namespace Sorting.Tests;

// Getting into a level, and to its end.
public sealed partial class TestGame
{
    public GameplayFeature Gameplay => Game.Gameplay;

    public BoardData Board => Gameplay.Board.Data;

    /// <summary>The board as a <see cref="BoardDrawing"/>, without its gaps.</summary>
    public string Shelves => Board.PresentContainers.Drawing();

    public int SecondsLeft
    {
        get => Gameplay.Board.Variables.GameplayTime.Value;
        set => Gameplay.Board.Variables.GameplayTime.Value = value;
    }

    /// <summary>How the last level ended, as in "lose/time_out".</summary>
    public string LevelEnd => $"{Game.Shared.Variables.LevelEndResult.Value}/{Game.Shared.Variables.LevelEndReason.Value}";

    /// <summary>A game in which the catalogue's level for that player level (counted from 0) has just been started.</summary>
    public static TestGame InLevel(int playerLevel = 0, GameSetup? setup = null) => InLevel(playerLevel, setup, edit: null);

    /// <summary>The same, on shelves drawn as <see cref="BoardDrawing"/> describes.</summary>
    public static TestGame OnShelves(string shelves, int playerLevel = 1, GameSetup? setup = null) =>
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

    /// <summary>Goes home by way of the pause popup.</summary>
    public void Leave()
    {
        Press("pause");
        Press("home");
    }

    /// <summary>Clicks the button of that name that can be reached, and gives what it opens the time to do so.</summary>
    public void Press(string name)
    {
        this.PressWhenReady(name);
        Run(0.5f);
    }

    /// <summary>Drags a front item to a slot, and returns in the frame in which it is let go.</summary>
    public void Move(int fromShelf, int fromSlot, int toShelf, int toSlot) =>
        Assert.True(new PointerPlayer(this).Drag(fromShelf, fromSlot, toShelf, toSlot));

    /// <summary>What the first label at or inside the node of that name reads; null when it is hidden.</summary>
    public string? TextOf(string name) => Host.Root.Find<Node>(name)?.Find<Label>()?.Text;

    private static TestGame InLevel(int playerLevel, GameSetup? setup, Action<BoardData>? edit)
    {
        setup ??= new GameSetup();
        var stored = new Dictionary<string, string>(setup.Stored) { ["player_level"] = $"{playerLevel}" };
        var game = new TestGame(setup with { Stored = stored });
        game.StartLevel(edit);
        return game;
    }
}
