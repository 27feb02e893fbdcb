namespace Sorting.Look;

/// <summary>The game's lettering: white and outlined on colour, flat brown on cream. Sizes are in canvas units.</summary>
public static class TextStyles
{
    private const float OutlinedWordSpacing = 0.08f;

    /// <summary>The Arabic face looks much larger than the Latin one at the same size.</summary>
    private const float ArabicScale = 0.86f;

    private static readonly FontSet Faces = new(new Typeface(Fonts.Latin), new Typeface(Fonts.Arabic, ArabicScale), Icons.Inline);

    public static TextStyle Hero { get; } = Outlined(151, Ink);

    public static TextStyle Title { get; } = Outlined(134, Ink);

    public static TextStyle Timer { get; } = Outlined(93, 0x04242C);

    public static TextStyle Button { get; } = Outlined(87, Ink);

    public static TextStyle Amount { get; } = Outlined(67, Ink);

    public static TextStyle Label { get; } = Outlined(52, Ink);

    /// <summary>Golden, for praise.</summary>
    public static TextStyle Cheer { get; } = Outlined(151, 0x8E2410) with { Color = 0xFFF88A, Foot = 0xFFA514, Halo = White };

    public static TextStyle Heading { get; } = Flat(73);

    public static TextStyle Counter { get; } = Flat(67);

    public static TextStyle Body { get; } = Flat(62);

    public static TextStyle Note { get; } = Flat(48, 0x96602E);

    /// <summary>For a surface of this tone, in whose ink it is outlined.</summary>
    public static TextStyle On(Tone surface, float size) => Outlined(size, surface.Ink);

    public static TextStyle Flat(float size, Color? color = null) => new(Faces, size) { Color = color ?? Cream.Ink };

    public static TextStyle Outlined(float size, Color ink) => new(Faces, size)
    {
        Foot = Ivory,
        Outline = ink,
        OutlineWidth = Fonts.StrokePerSize,
        Drop = Fonts.DropPerSize,
        WordSpacing = OutlinedWordSpacing,
    };
}
