using Sorting.Level;

namespace Sorting.Tools;

/// <summary>Takes a headless game into a level, whatever it was showing.</summary>
public static class LevelVerbs
{
    private const float SettleSeconds = 0.6f;

    /// <summary>Starts the player's current level afresh, and runs until its shelves can be touched.</summary>
    /// <param name="edit">Changes the board after it has been dealt and before it is shown.</param>
    public static void StartLevel(this HeadlessGame game, Action<BoardData>? edit = null, params PowerUps[] preLevelPowerUps)
    {
        game.Engine.MakeCurrent();
        var manager = game.Game.Gameplay.Manager;
        manager.BoardData.GameFinished = true;
        manager.TryInitializeNewBoardData(GameType.Progression, refreshThemeIfNeeded: true);
        edit?.Invoke(manager.BoardData);
        manager.StartGameNew(preLevelPowerUps);
        game.Run(SettleSeconds);
        game.RunUntil(() => game.Game.Shared.Variables.InputBlockers.IsEmpty);
    }

    /// <summary>
    /// Replaces the shelves with drawn ones. A shelf is its layers from the front, as in "aa. bcb"; a letter is a kind
    /// ('a' is kind 1), '.' an empty slot and '+' an extra-time bonus. Layers of one slot make a single shelf.
    /// </summary>
    public static void Draw(this BoardData board, params string[] shelves)
    {
        board.Dimensions = BoardDimensions.Standard;
        board.DestructiblesEnabled = false;
        board.MysteryIds = board.MysteryItemIds = [];
        board.Containers = [.. shelves.Select(Shelf), .. new ContainerData?[board.Dimensions.TotalContainers - shelves.Length]];
        board.TotalMatches = board.CurrentMatches;
    }

    /// <summary>The kind that a letter of a drawing stands for.</summary>
    public static int KindOf(char letter) => letter switch
    {
        '.' => SlotValue.Empty,
        '+' => (int)BonusType.extra_time,
        _ => letter - 'a' + 1,
    };

    private static ContainerData Shelf(string drawing, int id)
    {
        string[] layers = drawing.Split(' ');
        bool isSingle = layers[0].Length == 1;
        var shelf = new ContainerData(id, isSpacing: false, isSingle)
        {
            Layers =
            [
                .. Enumerable.Reverse(layers).Select((slots, index) =>
                    new ContainerLayer(id, index, isSingle) { ItemIds = [.. slots.Select(KindOf)] }),
            ],
        };
        shelf.InitialItemsCount = shelf.ItemsCount;
        return shelf;
    }
}
