/*
 * Adds a stretched caption after any other children, and takes the looks of both image and caption
 * from one `ButtonStyle`.
 */
namespace Veltrix;

/// <summary>A button with a caption that fills it.</summary>
public class ButtonWithText : Button
{
    private readonly Text _text;

    public ButtonWithText(
        Action? onClick, string text, string name = "button", IEnumerable<Element>? children = null,
        Transition transition = Transition.ColorTint, Sprite? sprite = null, Color? color = null, Color? textColor = null,
        Geometry geometry = default, RefElementBase? reference = null)
        : base(onClick, name, children, transition, sprite, color, geometry, reference) =>
        AddChild(_text = new Text(text, color: textColor, geometry: Geometry.Between(Anchors.BottomLeft, Anchors.TopRight)));

    /// <summary>
    /// Runs after the children are instantiated, so the caption's label can be styled.
    /// </summary>
    protected override void ApplyStyling(Styles styles) => Wear(styles.GetStyle<ButtonStyle>());

    /// <summary>
    /// A style's image colour replaces the constructor's; a null style leaves both parts as they
    /// were.
    /// </summary>
    protected void Wear(ButtonStyle? style)
    {
        style?.imageStyle.ApplyStylingToImage(EngineImage);
        style?.textStyle.ApplyStylingToText(_text.EngineText);
    }
}
