namespace Sorting.Level;

/// <summary>Where the conveyor that carries a container runs.</summary>
public enum MoveDirection
{
    None = 0,
    Left = 1,
    Right = 2,
    Down = 3,
    Up = 4,
}
