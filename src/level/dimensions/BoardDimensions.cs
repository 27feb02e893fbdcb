namespace Sorting.Level;

/// <summary>A level's grid: a main board, then the extra cells of conveyors and falling columns.</summary>
public sealed class BoardDimensions
{
    public string? name;
    public int id;
    public int boardColumns;
    public int boardRows;
    public int additionalColumns;
    public int additionalRows;
    public float singleContainerWidth = 168;

    public static BoardDimensions Standard => new() { boardColumns = 3, boardRows = 7 };

    public int MainContainers => boardColumns * boardRows;

    public int AdditionalContainers => (boardRows * additionalColumns) + (additionalRows * boardColumns);

    public int TotalContainers => MainContainers + AdditionalContainers;

    /// <summary>The first row of the additional board, or of the main one.</summary>
    public List<int> GetBottomMarginContainersIds(bool additionalBoard) => [.. RowFrom(additionalBoard ? MainContainers : 0)];

    /// <summary>The last row of the main board, then the last row of the whole grid.</summary>
    public List<int> GetTopMarginContainersIds() =>
        [.. RowFrom(MainContainers - boardColumns), .. RowFrom(TotalContainers - boardColumns)];

    private IEnumerable<int> RowFrom(int firstId) => Enumerable.Range(firstId, boardColumns);
}
