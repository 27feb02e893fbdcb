namespace Sorting.Level;

/// <summary>The grids among which a level's line chooses by id.</summary>
public sealed class DimensionsManager(IReadOnlyList<BoardDimensions> boardDimensions)
{
    public BoardDimensions? GetDimensions(int dimensionsId) => boardDimensions.FirstOrDefault(grid => grid.id == dimensionsId);
}
