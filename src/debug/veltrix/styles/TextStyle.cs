namespace Veltrix;

/// <summary>The font, weight, colour and margins of a text.</summary>
public sealed record TextStyle(FontStyle fontStyle)
{
    public bool bold { get; init; }

    public Color color { get; init; }

    public Margins margin { get; init; }

    public void ApplyStylingToText(Label text)
    {
        var lettering = (fontStyle.material ?? text.Style) with { Fonts = fontStyle.font, Size = text.Style.Size };
        text.Style = Text.Lettered(lettering, bold ? FontStyles.Bold : FontStyles.Normal);
        text.Color = color;
        text.Stretch(new Insets(margin.value.X, margin.value.Y, margin.value.Z, margin.value.W));
    }
}

/// <summary>A font, and the lettering whose outline and shading it is drawn with.</summary>
public sealed record FontStyle(FontSet font, Larkspin.TextStyle? material = null);

/// <summary>Left, top, right and bottom.</summary>
public readonly record struct Margins(Vector4 value);
