/*
 * Lays a list heading over the scaling text: the base class makes the label, then the separator
 * style, where there is one, sets its lettering and the height of its rectangle.
 */
namespace Veltrix;

/// <summary>A heading between the entries of a list, as high as its style says.</summary>
public sealed class Separator(
    string text, string name = "text", IEnumerable<Element>? children = null, Color? color = null, Vector2? alignment = null,
    FontStyles fontStyle = FontStyles.Normal, Geometry geometry = default, bool active = true, RefElementBase? reference = null)
    : Text(text, name, children, color, alignment, fontStyle, geometry, active, reference)
{
    public override void Instantiate(Node? parent, Styles? styles)
    {
        // The base call makes the label that EngineText returns, so it has to come before the
        // styling.
        base.Instantiate(parent, styles);
        if (styles?.GetStyle<SeparatorStyle>() is not { } style)
            return;

        style.textStyle?.ApplyStylingToText(EngineText);
        Transform.Height = style.preferredHeight;
    }
}
