namespace Sorting.Board;

/// <summary>Where a board's shelves stand, in canvas units round the middle of the rows that are in view.</summary>
public sealed class BoardLayout
{
    public const float ShelfWidth = ShelfArt.Width * Art.Units;
    public const float RowHeight = ShelfArt.Height * Art.Units;
    public const float ColumnSpacing = 10 * Art.Units;
    public const float RowSpacing = 13 * Art.Units;
    public const float RowPitch = RowHeight + RowSpacing;

    /// <summary>A falling-column board shows its last rows; the others wait above them.</summary>
    private const int FallingRowsInView = 7;

    private const int WideBoardColumns = 4;

    private readonly BoardData _data;
    private readonly BoardDimensions _grid;
    private readonly Vector2[] _positions;

    public BoardLayout(BoardData data)
    {
        _data = data;
        _grid = data.Dimensions;
        _positions = new Vector2[data.Containers.Count];
        var (firstRow, lastRow) = FindRowsInView();
        FirstRow = firstRow;

        var (rows, members) = (new List<int>(), new List<List<int>>());
        for (int id = 0; id < _positions.Length; id++)
            MemberOf(rows, members, RowOf(id)).Add(id);

        float width = 0;
        for (int i = 0; i < rows.Count; i++)
            width = Math.Max(width, PlaceRow([.. members[i]], (((firstRow + lastRow) / 2f) - rows[i]) * RowPitch));
        Size = new Vector2(width, ((lastRow - firstRow + 1) * RowPitch) - RowSpacing);
    }

    /// <summary>The topmost row in view.</summary>
    public int FirstRow { get; }

    /// <summary>What has to fit on screen. Conveyors run beyond it.</summary>
    public Vector2 Size { get; }

    /// <summary>Still shelves stand in the grid's first row and in its last.</summary>
    public bool FillsBothEnds =>
        _grid.GetBottomMarginContainersIds(additionalBoard: false).Any(IsStill) && _grid.GetTopMarginContainersIds().Any(IsStill);

    /// <summary>The shelves of each moving row and column, from the left or from the top.</summary>
    public List<List<ContainerData>> Conveyors
    {
        get
        {
            var (lines, riders) = (new List<int>(), new List<List<ContainerData>>());
            foreach (var container in _data.PresentContainers)
            {
                if (container.MoveDirection == MoveDirection.None)
                    continue;

                // A column and a row of the same number are two lines.
                int line = RidesColumn(container) ? ~(container.Id % _grid.boardColumns) : RowOf(container.Id);
                MemberOf(lines, riders, line).Add(container);
            }

            return riders;
        }
    }

    private float SingleWidth => _grid.singleContainerWidth * Art.Units;

    /// <summary>Shelves that move up or down need their columns, so no row may close up.</summary>
    private bool KeepsColumns =>
        _grid.additionalRows > 0 || _data.DestructiblesEnabled || _data.PresentContainers.Any(RidesColumn);

    public Vector2 PositionOf(int id) => _positions[id];

    public int RowOf(int id) => id >= _grid.MainContainers && _grid.additionalColumns > _grid.additionalRows
        ? Math.Min((id - _grid.MainContainers) / _grid.additionalColumns, _grid.boardRows - 1)
        : id / _grid.boardColumns;

    /// <summary>The width of a shelf's picture, in art units.</summary>
    public float ArtWidthOf(ContainerData container) =>
        !container.IsSingle
            ? ShelfArt.Width
            : _grid.boardColumns >= WideBoardColumns ? _grid.singleContainerWidth : ShelfArt.SingleWidth;

    /// <summary>
    /// The group of a key, in the order in which the keys first came. Grouped by hand, as the query's generic code over a
    /// number is compiled at its first use, in the frame that shows the board.
    /// </summary>
    private static List<T> MemberOf<T>(List<int> keys, List<List<T>> groups, int key)
    {
        int index = keys.IndexOf(key);
        if (index >= 0)
            return groups[index];

        keys.Add(key);
        groups.Add([]);
        return groups[^1];
    }

    private static bool RidesColumn(ContainerData container) => container.MoveDirection is MoveDirection.Up or MoveDirection.Down;

    private ContainerData? At(int id) => _data.Containers.ElementAtOrDefault(id);

    private bool IsStill(int id) => At(id) is { MoveDirection: MoveDirection.None };

    private (int First, int Last) FindRowsInView()
    {
        int lastOfGrid = RowOf(Math.Max(0, _positions.Length - 1));
        if (_data.DestructiblesEnabled)
            return (Math.Max(0, lastOfGrid - FallingRowsInView + 1), lastOfGrid);

        // Found by hand, as the query's code for numbers is compiled at its first use, in the frame that shows the board.
        var (first, last) = (int.MaxValue, int.MinValue);
        foreach (var container in _data.PresentContainers)
        {
            if (!RidesColumn(container))
                (first, last) = (Math.Min(first, RowOf(container.Id)), Math.Max(last, RowOf(container.Id)));
        }

        return first <= last ? (first, last) : (0, _grid.boardRows - 1);
    }

    /// <summary>Centres a row and returns the width that it needs on screen.</summary>
    private float PlaceRow(int[] ids, float y)
    {
        var cells = ids.Select(id => (Id: id, Width: CellWidth(id))).Where(cell => cell.Width > 0).ToList();
        float width = cells.Sum(cell => cell.Width + ColumnSpacing) - ColumnSpacing;
        float left = -width / 2;
        foreach (var cell in cells)
        {
            _positions[cell.Id] = new Vector2(left + (cell.Width / 2), y);
            left += cell.Width + ColumnSpacing;
        }

        bool isConveyor = ids.Any(id => At(id)?.MoveDirection is MoveDirection.Left or MoveDirection.Right);
        return isConveyor ? (_grid.boardColumns * (ShelfWidth + ColumnSpacing)) - ColumnSpacing : width;
    }

    private float CellWidth(int id) => At(id) switch
    {
        _ when KeepsColumns => ShelfWidth,
        null => id < _grid.MainContainers ? SpacerWidth(id) : 0,
        { IsSingle: true } when _grid.boardColumns >= WideBoardColumns => SingleWidth,
        _ => ShelfWidth,
    };

    /// <summary>A gap stays open only between the two ends of a row; elsewhere the row closes up.</summary>
    private float SpacerWidth(int id)
    {
        int columns = _grid.boardColumns;
        if (columns is not (3 or WideBoardColumns) || id % columns != columns - 2)
            return 0;
        if (At(id - (id % columns)) is not { } left || At(id + 1) is not { } right)
            return 0;
        return columns == WideBoardColumns && !left.IsSingle && !right.IsSingle ? SingleWidth : ShelfWidth;
    }
}
