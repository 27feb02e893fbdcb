using Sorting.Board;
using Sorting.Level;

namespace Sorting.Tests;

/// <summary>
/// A game in a board that is drawn as the opening levels are. Shelves are numbered in the order of the drawing.
/// </summary>
public sealed class DrawnBoard : IDisposable
{
    private readonly int[] _ids;
    private readonly Dictionary<int, char> _letters = new() { [SlotValue.Empty] = '.', [(int)BonusType.extra_time] = '+' };

    public DrawnBoard(string plan, string stacks, Grid grid = Grid.Standard, Action<BoardData>? prepare = null)
    {
        var sketch = OpeningLevels.Sketch(1, new FloorPlan(grid, plan), stacks.Split(' '), Game.Game.Levels.Dimensions);
        var board = Game.Deal(sketch.ToLine("0,0,0,0,0"));
        _ids = [.. sketch.Shelves.Select(shelf => shelf.Id)];

        // Stocked again from the drawing, which may hold what no level line could.
        foreach (var shelf in sketch.Shelves)
        {
            var layers = board.Container(shelf.Id).Layers;
            while (layers.Count < shelf.Layers.Count)
                layers.Insert(0, new ContainerLayer(shelf.Id, 0, shelf.IsSingle));
            foreach (var (layer, drawn) in Enumerable.Reverse(layers).Zip(shelf.Layers))
                layer.ItemIds = [.. drawn.Select(KindOf)];
        }

        Player = Game.Start(board, prepare);
        Game.RunUntil(() => Game.Game.Shared.Variables.InputBlockers.IsEmpty);
    }

    public TestGame Game { get; } = new(LevelLaunch.SecondLevel);

    public PointerPlayer Player { get; }

    public UIView_GameBoard View => Game.Game.BoardView.View;

    public BoardData Data => Game.Game.Levels.Board.Value;

    /// <summary>The board's data in the notation of the drawing.</summary>
    public string Stacks => string.Join(' ', _ids.Select(id => string.Join('/', Enumerable.Reverse(Data.Container(id).Layers)
        .Select(layer => string.Concat(layer.ItemIds.Select(kind => _letters[kind]))))));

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

    private int KindOf(char letter)
    {
        int kind = letter switch { '.' => SlotValue.Empty, '+' => (int)BonusType.extra_time, _ => letter - 'A' + 1 };
        _letters[kind] = letter;
        return kind;
    }
}
