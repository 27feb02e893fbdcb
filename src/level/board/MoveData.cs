namespace Sorting.Level;

/// <summary>A move that the solver made, from one front slot to another.</summary>
public sealed class MoveData()
{
    public int ItemId;
    public int FromContainer;
    public int FromIndex;
    public int ToContainer;
    public int ToIndex;

    public MoveData(MoveData move) : this()
    {
        ItemId = move.ItemId;
        FromContainer = move.FromContainer;
        FromIndex = move.FromIndex;
        ToContainer = move.ToContainer;
        ToIndex = move.ToIndex;
    }

    /// <summary>A bonus item is used where it lies.</summary>
    public bool UsesBonus => FromContainer == ToContainer;
}
