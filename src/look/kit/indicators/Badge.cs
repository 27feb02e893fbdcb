/*
 * Lays the caption and an empty spacer in a column on a painted capsule, so the wider of the two
 * sets the width.
 */
namespace Sorting.Look;

/// <summary>A count or a word in a ringed capsule, which is round until its text needs more room.</summary>
public class Badge : Plate, ICaptioned
{
    private const float Diameter = 87;
    private const float Margin = 18;

    public Badge(Tone tone, string text = "") : base(Surfaces.Badge(tone), Insets.Symmetric(Margin, 0), spacing: 0)
    {
        (Height, Tone) = (Diameter, tone);
        // The spacer is 87 - 36 = 51 wide; the margins bring that back to 87, the height, which
        // keeps a short text's badge round.
        this.Captioned(text).With(Caption, new Node { Width = Diameter - (2 * Margin) });
    }

    public Label Caption { get; } = new(TextStyles.Label) { Wraps = false, MaxWidth = 240, Y = 2 };

    public Tone Tone
    {
        get;
        set => (field, Frame.Sprite, Caption.Style) = (value, Surfaces.Badge(value), TextStyles.On(value, 61));
    }

    public static Badge Plus() => Signed(Glyphs.Plus(Green));

    public static Badge Tick() => Signed(Glyphs.Tick(Green));

    /// <summary>
    /// Outside the layout, the glyph cannot widen the badge.
    /// </summary>
    private static Badge Signed(Sprite glyph) => new(Green) { new Icon(glyph, 66) { IgnoresLayout = true } };
}
