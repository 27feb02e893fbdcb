namespace Sorting.Tools;

/// <summary>The ids of the grids in content/levels/dimensions.json.</summary>
public enum Grid
{
    Standard = 0,
    FourColumns = 1,
    MovingRows = 2,
    MovingColumns = 3,
    FallingShort = 4,
    Falling = 5,
    FallingTall = 6,
}
