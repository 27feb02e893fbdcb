namespace Larkspin;

/// <summary>How lettering looks. The size is in canvas units, and every other measure is a share of it.</summary>
public sealed record TextStyle(FontSet Fonts, float Size)
{
    public Color Color { get; init; } = Color.White;

    /// <summary>The colour that the letters shade into towards their foot.</summary>
    public Color? Foot { get; init; }

    public Color? Outline { get; init; }

    /// <summary>The whole stroke, half of which lies under the letters.</summary>
    public float OutlineWidth { get; init; } = 0.19f;

    /// <summary>How much lower the outline is repeated.</summary>
    public float Drop { get; init; } = 0.07f;

    /// <summary>A second outline around the first.</summary>
    public Color? Halo { get; init; }

    public bool Italic { get; init; }

    public float LineHeight { get; init; } = 1.12f;

    /// <summary>Added to every space.</summary>
    public float WordSpacing { get; init; }
}

/// <summary>A face for each script, and the pictures that a <c>sprite</c> tag can name.</summary>
public sealed record FontSet(Typeface Latin, Typeface Arabic, Func<string, Sprite?>? Sprites = null);
