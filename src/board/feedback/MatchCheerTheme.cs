namespace Sorting.Board;

/// <summary>The look of a cheer: the gradient of its letters, the dark line round them and the bright line round that.</summary>
public sealed record MatchCheerTheme(Color GradientTop, Color GradientFoot, Color ShadowColor, Color TextOutlineColor)
{
    private static readonly MatchCheerTheme[] Themes =
    [
        new(0xFFF88A, 0xFFA514, 0x8E2410, White),
        new(0xE4FFA8, Green.Base, Green.Ink, White),
        new(0xD4F6FF, Blue.Base, Blue.Ink, White),
        new(0xFFE0DE, Pink.Base, Pink.Ink, White),
        new(0xF1DEFF, Purple.Base, Purple.Ink, White),
    ];

    /// <summary>An index that names no theme gives the first.</summary>
    public static MatchCheerTheme At(int index) => Themes.ElementAtOrDefault(index) ?? Themes[0];

    public TextStyle Dress(TextStyle style) =>
        style with { Color = GradientTop, Foot = GradientFoot, Outline = ShadowColor, Halo = TextOutlineColor };
}
