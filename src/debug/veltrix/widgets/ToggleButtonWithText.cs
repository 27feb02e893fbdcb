/*
 * Adds an on/off state to a captioned button and shows it by wearing one of two button styles.
 * Without a click action, clicks go through OnClick to SetState; with one, they leave the state
 * alone, though SetState can still be called from outside.
 */
namespace Veltrix;

/// <summary>A captioned button that each click switches on or off. Given a click action, it is a plain button instead.</summary>
public sealed class ToggleButtonWithText(
    Action<bool>? onToggled, bool isActive, string text, Action? onClick = null, string name = "toggleButton",
    IEnumerable<Element>? children = null, Transition transition = Transition.ColorTint, Sprite? sprite = null,
    Color? color = null, Color? textColor = null, Geometry geometry = default, RefElementBase? reference = null)
    : ButtonWithText(onClick, text, name, children, transition, sprite, color, textColor, geometry, reference)
{
    private readonly bool _toggles = onClick is null;
    private ButtonStyle? _activeButtonStyle;
    private ButtonStyle? _inactiveButtonStyle;

    public bool IsActive { get; private set; } = isActive;

    /// <summary>Only a change that the user made is reported.</summary>
    public void SetState(bool value, bool isUserAction)
    {
        // Setting the state that the button already has neither restyles it nor calls back.
        if (value == IsActive)
            return;

        // State and look change before the callback, so a handler that reads IsActive gets the new
        // value.
        IsActive = value;
        ApplyStateStyling();
        if (isUserAction)
            onToggled?.Invoke(value);
    }

    protected override void InstantiateComponent(Node? parent, Styles styles)
    {
        base.InstantiateComponent(parent, styles);
        if (_toggles)
            EngineButton.Clicked += OnClick;
    }

    protected override void ApplyStyling(Styles styles)
    {
        base.ApplyStyling(styles);
        // Without a toggle style, the plain button style serves both states, and on and off then
        // look alike.
        var plain = styles.GetStyle<ButtonStyle>();
        (_activeButtonStyle, _inactiveButtonStyle) = styles.GetStyle<ToggleButtonStyle>() ?? new ToggleButtonStyle(plain, plain);
        ApplyStateStyling();
    }

    private void OnClick() => SetState(!IsActive, isUserAction: true);

    private void ApplyStateStyling()
    {
        // Until ApplyStyling has run both styles are null, and a new state is only stored;
        // ApplyStyling ends with this call, so the look catches up.
        if (_activeButtonStyle is not null && _inactiveButtonStyle is not null)
            Wear(IsActive ? _activeButtonStyle : _inactiveButtonStyle);
    }
}
