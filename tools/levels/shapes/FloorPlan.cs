namespace Sorting.Tools;

/// <summary>
/// Where a level's containers stand, drawn as rows from the top with a character a cell: # a shelf, o a single container,
/// - a gap, and one of &lt; &gt; ^ v a shelf on a conveyor. Conveyors and falling boards get their unseen cells by themselves.
/// </summary>
public sealed record FloorPlan(Grid Grid, string Drawing)
{
    private const char Gap = '-';

    /// <summary>The containers with one empty layer each, those in the drawing first and in its order.</summary>
    public List<ShelfSketch> Lay(DimensionsManager grids)
    {
        var grid = grids.GetDimensions((int)Grid) ?? throw new InvalidDataException($"The grid {Grid} is not defined.");
        string[] rows = Drawing.Split(' ');
        bool isFalling = Grid >= Grid.FallingShort;
        int firstRow = isFalling ? grid.additionalRows : (grid.boardRows - rows.Length) / 2;
        int firstId = firstRow * grid.boardColumns;
        var drawn = string.Concat(rows).Select((cell, index) => (Id: firstId + index, Cell: cell)).ToList();
        var unseen = isFalling
            ? Enumerable.Range(0, grid.AdditionalContainers).Select(id => (Id: id, Cell: '#'))
            : drawn.SelectMany(each => Conveyor(grid, each.Id, each.Cell).Select(id => (Id: id, each.Cell)));
        return [.. drawn.Concat(unseen).Where(each => each.Cell != Gap).DistinctBy(each => each.Id).Select(Shelf)];

        ShelfSketch Shelf((int Id, char Cell) place)
        {
            int slots = place.Cell == 'o' ? 1 : ContainerLayer.Slots;
            var shelf = new ShelfSketch(place.Id, [[.. Enumerable.Repeat(ShelfSketch.Free, slots)]]);
            if (place.Cell is '^' or 'v')
                shelf.Tags[ContainerTag.VerticalMover] = place.Cell == '^' ? 1 : 0;
            if (place.Cell is '<' or '>')
                shelf.Tags[ContainerTag.HorizontalMover] = place.Cell == '>' ? 1 : 0;
            if (isFalling)
                shelf.Tags[ContainerTag.Falling] = null;
            return shelf;
        }
    }

    private static IEnumerable<int> Conveyor(BoardDimensions grid, int id, char cell) => cell switch
    {
        '<' or '>' => Enumerable.Range(
            grid.MainContainers + (id / grid.boardColumns * grid.additionalColumns), grid.additionalColumns),
        '^' or 'v' => Enumerable.Range(0, grid.TotalContainers).Where(other => (other - id) % grid.boardColumns == 0),
        _ => [],
    };
}
