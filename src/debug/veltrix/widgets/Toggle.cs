/*
 * Builds a check box from a button that spans the whole element and holds both the label and the
 * box, so that a click on either flips the value. The constructor makes the tree, ApplyStyling
 * shows the starting value and dresses the parts, and OnClick changes the value and reports it.
 */
namespace Veltrix;

/// <summary>A check box with a label to its right.</summary>
public sealed class Toggle : Element
{
    private const float BoxShare = 0.25f;

    private static readonly Color Light = new(0.8f, 0.8f, 0.8f);
    private static readonly Color Dark = new(0.2f, 0.2f, 0.2f);

    private readonly Text _label;
    private readonly Button _clickDetector;
    private readonly Image _checkmarkBackground;
    private readonly Image _checkmark;
    private readonly Action<bool>? _onValueChanged;
    /// <summary>
    /// The starting value is set without a callback; after that only a click changes it.
    /// </summary>
    private bool _value;

    public Toggle(
        string label, bool value = false, string name = "toggle", Geometry geometry = default,
        Action<bool>? onValueChanged = null, bool active = true, RefElementBase? reference = null)
        : base(name, children: null, geometry, active, reference)
    {
        (_value, _onValueChanged) = (value, onValueChanged);
        // Label and box meet at BoxShare: at a width of 200, the label's anchors begin at 50,
        // where the box's end.
        var besideBox = new Geometry(AnchorMin: new(BoxShare, 0), AnchorMax: Anchors.TopRight, SizeDelta: new(-15));
        var whole = new Geometry(AnchorMin: Anchors.BottomLeft, AnchorMax: Anchors.TopRight, SizeDelta: Vector2.Zero);
        _label = new Text(label, "label", color: Dark, alignment: Anchors.Left, geometry: besideBox);
        _checkmark = new Image("checkmark", color: Dark, geometry: Geometry.Between(new(0.1f), new(0.9f)));
        _checkmarkBackground = new Image("background", [_checkmark], geometry: new(AnchorMax: new(BoxShare, 1)));
        _clickDetector = new Button(OnClick, "click detector", [_label, _checkmarkBackground], color: Light, geometry: whole);
        AddChild(_clickDetector);
    }

    protected override void ApplyStyling(Styles styles)
    {
        // This precedes the style lookup, so the checkmark matches the value even where there is
        // no toggle style.
        _checkmark.Transform.Active = _value;
        if (styles.GetStyle<ToggleStyle>() is not { } style)
            return;

        style.backgroundSprite.ApplyStylingToImage(_clickDetector.EngineImage);
        style.checkmarkBackgroundSprite.ApplyStylingToImage(_checkmarkBackground.EngineImage);
        style.checkmarkSprite.ApplyStylingToImage(_checkmark.EngineImage);
        style.textStyle.ApplyStylingToText(_label.EngineText);
    }

    private void OnClick()
    {
        // The value and the checkmark change before the callback runs, so a handler meets the
        // toggle in its new state.
        _checkmark.Transform.Active = _value = !_value;
        _onValueChanged?.Invoke(_value);
    }
}
