namespace Larkspin;

/// <summary>Opens the generic popup with a title key, a message key and its buttons.</summary>
public sealed class PopupEvent : _Event_T3<string, string, IReadOnlyList<GenericPopupButton>>;

/// <summary>A button of the generic popup; its text is a localization key.</summary>
public sealed record GenericPopupButton(string text, Action? action = null, GenericButtonColor color = GenericButtonColor.Green);

public enum GenericButtonColor
{
    None,
    Green,
    Blue,
    Red,
}
