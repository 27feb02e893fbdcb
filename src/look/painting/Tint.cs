using SkiaSharp;

namespace Sorting.Look;

/// <summary>A change of colour: saturation is scaled, then brightness, then a colour is added.</summary>
public sealed record Tint(
    float Saturation = 1, float Brightness = 1, float Red = 0, float Green = 0, float Blue = 0, float Opacity = 1)
{
    /// <summary>For what is locked or switched off.</summary>
    public static readonly Tint Greyed = new(Saturation: 0, Brightness: 0.7f, 0.25f, 0.24f, 0.3f);

    /// <summary>A silhouette in one colour.</summary>
    public static Tint Solid(Color color) => new(Saturation: 0, Brightness: 0, color.R, color.G, color.B, color.A);

    internal SKColorFilter ToFilter()
    {
        float kept = Saturation * Brightness;
        var grey = new Vector3(0.3f, 0.59f, 0.11f) * (Brightness - kept);
        return SKColorFilter.CreateColorMatrix(
        [
            grey.X + kept, grey.Y, grey.Z, 0, Red,
            grey.X, grey.Y + kept, grey.Z, 0, Green,
            grey.X, grey.Y, grey.Z + kept, 0, Blue,
            0, 0, 0, Opacity, 0,
        ]);
    }
}
