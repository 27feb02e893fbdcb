/*
 * Draws a string through a label that starts at a very large size and shrinks to its rectangle.
 * Instantiate makes the label, and UpdateText and outside styling reach it through EngineText, so
 * they come after it. Lettered marks bold by an outline in the letters' own colour, which lets the
 * normal style remove that stroke and still keep an outline of another colour.
 */
namespace Veltrix;

/// <summary>Text that is as large as its rectangle allows.</summary>
public class Text(
    string text, string name = "text", IEnumerable<Element>? children = null, Color? color = null, Vector2? alignment = null,
    FontStyles fontStyle = FontStyles.Normal, Geometry geometry = default, bool active = true, RefElementBase? reference = null)
    : Element(name, children, geometry.Or(Geometry.Between(new Vector2(0.1f), new Vector2(0.9f))), active, reference)
{
    public static readonly Color DEFAULT_TEXT_COLOR = new(0.15f, 0.15f, 0.15f);

    /// <summary>
    /// The label may shrink to 1 / 1000 of this, which is size 1.
    /// </summary>
    private const float LargestSize = 1000;
    private const float BoldStroke = 0.04f;

    private Label? _label;

    public Label EngineText => Instantiated(_label);

    public override void Instantiate(Node? parent, Styles? styles)
    {
        base.Instantiate(parent, styles);
        _label = new Label(Lettered(TextStyles.Flat(LargestSize, Color.White), fontStyle), text)
        {
            Color = color ?? DEFAULT_TEXT_COLOR,
            Alignment = alignment ?? Anchors.Center,
            SmallestScale = 1 / LargestSize,
        };
        // Index 0 puts the label ahead of the nodes that the transform already holds.
        Transform.Insert(0, _label.Stretch());
    }

    public void UpdateText(string newText) => EngineText.Text = newText;

    // The fonts come in one weight, so bold is a thin stroke in the letters' own colour.
    internal static Larkspin.TextStyle Lettered(Larkspin.TextStyle lettering, FontStyles style) => style switch
    {
        FontStyles.Bold when lettering.Outline is null =>
            lettering with { Outline = lettering.Color, OutlineWidth = BoldStroke, Drop = 0, Italic = false },
        FontStyles.Normal when lettering.Outline == lettering.Color => lettering with { Outline = null, Italic = false },
        _ => lettering with { Italic = style == FontStyles.Italic },
    };
}

/// <summary>The cut of a text's letters.</summary>
public enum FontStyles { Normal, Bold, Italic }
