namespace Sorting.Look;

/// <summary>The four shades of one material: its lit top, its body, its shaded underside and its outline.</summary>
public sealed record Tone(Color Light, Color Base, Color Deep, Color Ink)
{
    /// <summary>The same material with the warm brown outline that scenery and icons share.</summary>
    public Tone Inked => this with { Ink = Palette.Ink };

    /// <summary>A material worked out from its body colour alone.</summary>
    public static Tone Of(Color body) =>
        new(Color.Lerp(body, White, 0.4f), body, Color.Lerp(body, Night, 0.3f), Color.Lerp(body, Night, 0.68f));
}
