namespace Sorting.Level;

/// <summary>The bits of a container's tag mask that mean something to the game.</summary>
public static class ContainerTag
{
    public const int Frozen = 0;
    public const int Cage = 1;
    public const int VerticalMover = 2;
    public const int HorizontalMover = 3;
    public const int Falling = 5;
}
