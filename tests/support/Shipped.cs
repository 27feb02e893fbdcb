namespace Sorting.Tests;

/// <summary>The content that the game ships with, read once for all tests.</summary>
public static class Shipped
{
    public static LevelWorkshop Workshop { get; } = new(ContentFolder.Shipped);
}
