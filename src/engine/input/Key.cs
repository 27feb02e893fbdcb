namespace Larkspin;

/// <summary>The keys that mean something to a game or a text field.</summary>
public enum Key { Back, Enter, Backspace, Delete, Left, Right, Home, End, SelectAll, Copy, Paste, K, W }

/// <summary>Takes the keyboard for itself while it has the focus.</summary>
public interface IKeyboardHandler
{
    void OnKey(Key key);

    void OnText(string text);

    void OnFocusLost();
}
