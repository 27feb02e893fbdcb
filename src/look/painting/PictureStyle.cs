namespace Sorting.Look;

/// <summary>How a picture is finished: an outline of some width, a shadow some way below it, a change of colour.</summary>
public sealed record PictureStyle(float Outline = 0, float Shadow = 0, Tint? Tint = null)
{
    public static readonly PictureStyle Icon = new(Outline: 3.5f, Shadow: 6);

    /// <summary>A thin outline, for things in a scene.</summary>
    public static readonly PictureStyle Prop = new(Outline: 2);

    public Color Ink { get; init; } = Palette.Ink;
}
