/*
 * Places an engine `TextField` inside a styled label and shows a placeholder while the text is
 * empty. The constructor describes the two overlapping labels, and `ApplyStyling` creates the
 * field once they have nodes and looks. From then on each change of the text decides whether the
 * placeholder is active.
 */
namespace Veltrix;

/// <summary>One line of editable text, with a placeholder while it is empty.</summary>
public sealed class InputField : Image
{
    private const float LetteringPerHeight = 0.8f;

    private static readonly Color Dark = new(0.2f, 0.2f, 0.2f);

    private readonly Element _textArea;
    private readonly Text _placeholder;
    private readonly Text _text;
    private readonly string _initialValue;
    private readonly Action<string>? _onEndEdit;

    public InputField(
        string name = "input field", string value = "", string placeholder = "Enter text...", Geometry geometry = default,
        Action<string>? onEndEdit = null, RefElementBase? reference = null)
        : base(name, geometry: geometry, reference: reference)
    {
        (_initialValue, _onEndEdit) = (value, onEndEdit);
        var whole = Geometry.Between(Anchors.BottomLeft, Anchors.TopRight);
        _placeholder = new Text(placeholder, "placeholder", null, Dark.WithAlpha(0.5f), Anchors.Left, FontStyles.Italic, whole);
        _text = new Text("", color: Dark, alignment: Anchors.Left, geometry: whole);
        // The negative size insets the area: a field 125 high leaves 95 for the text.
        AddChild(_textArea = new Element("text area", [_placeholder, _text], new Geometry(SizeDelta: new(-40, -30))));
    }

    protected override void ApplyStyling(Styles styles)
    {
        if (styles.GetStyle<InputStyle>() is { } style)
        {
            style.imageStyle.ApplyStylingToImage(EngineImage);
            style.placeholderStyle.ApplyStylingToText(_placeholder.EngineText);
            style.textStyle.ApplyStylingToText(_text.EngineText);
        }

        _textArea.Transform.Masks = true;
        // Must follow the styling, because the field copies the label's lettering, colour and
        // height only once.
        AddField(_text.EngineText);
    }

    // The engine's field letters its own text, so the label only lends it its place and its looks.
    private void AddField(Label model)
    {
        // A label 95 high gives lettering of 76. The lower bound keeps the size at 1 or more when
        // the label has no height.
        var lettering = model.Style with { Color = model.Color, Size = Math.Max(1, model.Height * LetteringPerHeight) };
        var field = new TextField(lettering, inset: 0) { Text = _initialValue }.Stretch();
        field.Changed += ShowPlaceholder;
        field.EditEnded += _onEndEdit;
        model.Add(field);
        // The initial text was set before `Changed` had a subscriber, so the placeholder's first
        // state is set by hand.
        ShowPlaceholder(_initialValue);
    }

    private void ShowPlaceholder(string typed) => _placeholder.Transform.Active = typed.Length == 0;
}
