/*
 * Loads both typefaces together, when the class is first initialized, and keeps them for the life
 * of the process.
 */
using SkiaSharp;

namespace Sorting.Look;

/// <summary>The two typefaces, and the proportions of outlined lettering.</summary>
public static class Fonts
{
    public const float StrokePerSize = 0.19f;
    public const float DropPerSize = 0.07f;

    public static SKTypeface Latin { get; } = Load("Baloo2_800ExtraBold.ttf");

    public static SKTypeface Arabic { get; } = Load("Cairo_800ExtraBold.ttf");

    private static SKTypeface Load(string file)
    {
        string path = ContentFolder.Shipped.PathOf($"fonts/{file}");
        // FromFile reports failure as null. The exception thrown here reaches the first user
        // wrapped in a TypeInitializationException.
        return SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The font {path} is missing or damaged.", path);
    }
}
