/*
 * Lists shots of boards dealt from fixed level ids, each brought to a chosen state of play. Of
 * wraps an id and an optional play step: it deals and starts the board, then hands the player it
 * gets back to the step. PlayUntil makes such a step from a condition on the board, and Drag is
 * one that ends with an item still held.
 */
namespace Sorting.Tools;

/// <summary>Each kind of board, and what happens on one.</summary>
public static class BoardShots
{
    private const int Mixed = 30300001;

    public static IEnumerable<Shot> All =>
    [
        new("board_tutorial", Tutorial) { Setup = new GameSetup().AtLevel(0) },
        Of("plain", 200001),
        Of("densest", BoardBenchmarks.DensestLevel),
        Of("singles", 1300001),
        Of("frozen", 2300001),
        Of("cages", 3500001),
        Of("moving_rows", 4700001),
        Of("moving_columns", 5300001),
        Of("four_columns", 6300002),
        Of("falling", 8300001),
        Of("falling_crumble", 8100001, PlayUntil(board => board.PresentContainers.Any(each => each.DestructibleDestroyed))),
        Of("drag", Mixed, Drag),
        Of("match", 2200001, PlayUntil(board => board.CurrentMatches <= board.TotalMatches - 2)),
        Of("readme", 2300001, (game, player) =>
        {
            game.Run(5);
            Drag(game, player);
        })
        with { Setup = new GameSetup().AtLevel(7).Stocked() },
    ];

    /// <summary>
    /// Only the Mixed id has its board altered by Decorate as it starts. The setup is SecondLevel
    /// unless the caller replaces it using a with expression, as the readme shot does.
    /// </summary>
    private static Shot Of(string name, int levelId, Action<HeadlessGame, PointerPlayer>? play = null) =>
        new($"board_{name}", game =>
        {
            var player = game.StartBoard(game.Deal(levelId, theme: "grocer"), levelId == Mixed ? Decorate : null);
            play?.Invoke(game, player);
        })
        { Setup = GameSetup.SecondLevel };

    private static void Tutorial(HeadlessGame game)
    {
        game.Resume();
        game.Run(1);
    }

    /// <summary>A mystery item, a butterfly and a time bonus, each in front and behind.</summary>
    private static void Decorate(BoardData board)
    {
        // A next layer is required because depths 1 and 2 are both read below. The indexes 0 to 3
        // need at least four such shelves.
        var shelves = board.PlayableContainers.Where(each => each is { IsSingle: false, NextLayer: not null }).ToList();
        // Depth counts from the end of Layers. With three layers, depth 1 gives index 2 and depth
        // 2 gives index 1, the same layers that ^depth reads.
        int IdIn(int shelf, int depth) => GameData.GetId(
            shelves[shelf].Id, shelves[shelf].Layers.Count - depth, shelves[shelf].Layers[^depth].FirstItemSlot);

        board.MysteryIds = [IdIn(0, 1), IdIn(1, 2)];
        board.ButterfliesIds = [IdIn(2, 1), IdIn(3, 2)];
        foreach (int depth in (int[])[1, 2])
        {
            // Last throws if no shelf has a free slot at this depth, so the level behind Mixed has
            // to offer one at both.
            var layer = shelves.Select(shelf => shelf.Layers[^depth]).Last(each => each.HasFreeSlot);
            layer.ItemIds[layer.FirstFreeSlot] = (int)BonusType.extra_time;
        }
    }

    private static void Drag(HeadlessGame game, PointerPlayer player)
    {
        var view = game.Game.BoardView.View;
        // Keeps shelves whose item in slot 1 can be dragged. At least two must remain: the second
        // to last is dragged from, the last gets the hint.
        var shelves = view.Containers
            .Where(shelf => !shelf.IsFrozen && shelf.GetDraggableItem(1) is { IsLocked: false, IsBonus: false })
            .ToList();
        player.Press(shelves[^2].Id, 1);
        view.ShowHint(shelves[^1].Id, 1);
        // The 24 steps end at an offset of (144, 336) from the shelf. No release follows, so the
        // item is in hand when the shot is taken.
        for (int frame = 1; frame <= 24; frame++)
            game.Host.MoveTo(shelves[^2].StagePosition + (new Vector2(6, 14) * frame));
    }

    private static Action<HeadlessGame, PointerPlayer> PlayUntil(Func<BoardData, bool> reached) => (game, player) =>
    {
        // The condition is tested before each move, so a board that already meets it is not
        // played. PlayMove returns a text when it fails, and throwing then ends a loop that might
        // not end otherwise.
        while (!reached(game.Board))
        {
            if (player.PlayMove() is { } failure)
                throw new InvalidOperationException(failure);
        }

        game.Run(0.1f);
    };
}
