namespace Sorting.Desktop;

/// <summary>What draws the window: whichever is faster here, or one that the player insists on.</summary>
public enum SurfaceChoice
{
    Fastest,
    Gl,
    Cpu,
}
