namespace Sorting.Tests;

/// <summary>
/// A game on a <see cref="FloorPlan"/> that is stocked from a <see cref="BoardDrawing"/>, which numbers its shelves.
/// </summary>
public sealed class DrawnBoard : IDisposable
{
    private readonly int[] _ids;

    public DrawnBoard(string plan, string stacks, Grid grid = Grid.Standard, Action<BoardData>? prepare = null)
    {
        var shelves = new FloorPlan(grid, plan).Lay(Game.Game.Levels.Dimensions);
        _ids = [.. shelves.Select(shelf => shelf.Id)];

        // Any line of the right shape will do, since the drawing may hold what no line could.
        shelves.ForEach(shelf => shelf.Layers[0][0] = 'A');
        var board = Game.Deal(new LevelSketch(1, grid, shelves).ToLine("0,0,0,0,0"));
        foreach (var (id, stack) in _ids.Zip(stacks.Split(' ')))
        {
            var drawn = BoardDrawing.ContainerOf(id, stack);
            drawn.MoveDirection = board.Container(id).MoveDirection;
            board.Containers[id] = drawn;
        }

        board.TotalMatches = board.CurrentMatches;
        Player = Game.StartBoard(board, prepare);
        Game.RunUntil(() => Game.InputBlockers.IsEmpty);
    }

    public TestGame Game { get; } = new(GameSetup.SecondLevel);

    public PointerPlayer Player { get; }

    public UIView_GameBoard View => Game.Game.BoardView.View;

    public BoardData Data => Game.Board;

    /// <summary>The board's data in the notation of the drawing.</summary>
    public string Stacks => _ids.Select(Data.Container).Drawing();

    public DraggableItemContainer this[int shelf] => Assert.Single(View.Containers, container => container.Id == _ids[shelf]);

    public DraggableItem ItemAt(int shelf, int slot) => Assert.IsType<DraggableItem>(this[shelf].GetDraggableItem(slot));

    /// <summary>Drags from one slot to a point near another, whatever lies there, and lets the board come to rest.</summary>
    public void Drag(int fromShelf, int fromSlot, int toShelf, int toSlot, float right = 0, float up = 0)
    {
        var target = this[toShelf].Slots[toSlot].StagePosition + new Vector2(right, up);
        Game.Host.Drag(this[fromShelf].Slots[fromSlot].StagePosition, target);
        Settle();
    }

    public void Settle()
    {
        Game.Run(0.9f);
        Game.CheckViewsAgreeWithData();
    }

    public void Reopen()
    {
        Game.Reopen().Resume();
        Settle();
    }

    public void Dispose() => Game.Dispose();
}
