/*
 * Keeps a string, a caret index and the start of a visible slice, and mirrors them onto a label, a
 * caret box, a selection box and a placeholder. Edits by key, typing or paste go through Replace,
 * which builds the new string, hands it to Show and then raises Changed. Show is where the text,
 * caret and slice are written together, so presses, caret keys and the Text setter end there too.
 * It looks at HasFocus to place the caret, so focus has to be set before it is called.
 */
namespace Larkspin;

/// <summary>One line of editable text with a caret. Its background is whatever is inserted behind it.</summary>
public class TextField : Node, IPressHandler, IKeyboardHandler, IUpdatable
{
    private const float BlinkSeconds = 1;
    private const float CaretWidth = 4;
    private const int MaxLength = 20_000;

    /// <summary>More than any field has room for. A long text lettered whole would be too wide to bake sharp.</summary>
    private const int MostInView = 120;

    /// <summary>The characters that are kept in view before the caret as it moves back.</summary>
    private const int Lead = 3;

    private readonly Node _window;
    private readonly Label _label;
    private readonly Label _placeholder;
    private readonly Box _caret;
    /// <summary>
    /// Its Active flag is also the selection state: Replace reads it, and there is no partial
    /// selection.
    /// </summary>
    private readonly Box _selection;
    private string _text = "";
    /// <summary>
    /// Index in _text of the label's first character. The label holds only a slice, so a position
    /// in it needs this added to become a position in _text.
    /// </summary>
    private int _firstInView;
    private int _caretIndex;
    private float _blinkTime;

    public TextField(TextStyle style, string placeholder = "", float inset = 24)
    {
        Touchable = true;
        Add(_window = new Node
        {
            new Box(style.Color.WithAlpha(0.25f)) { Dock = Anchors.Left, Height = style.Size, Active = false }
                .Out(out _selection),
            new Label(style, placeholder) { Alignment = Anchors.Left, Wraps = false, Alpha = 0.45f }
                .Stretch().Out(out _placeholder),
            new Label(style) { Dock = Anchors.Left, Wraps = false, HasTags = false }.Out(out _label),
            new Box(style.Color) { Dock = Anchors.Left, Size = new(CaretWidth, style.Size), Active = false }.Out(out _caret),
        }.Stretch(Insets.Symmetric(inset, 0)));
        _window.Masks = true;
    }

    /// <summary>After each edit by the player.</summary>
    public event Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;

    /// <summary>The field has lost the keyboard, by Enter or otherwise.</summary>
    public event Action<string>? EditEnded;

    public string Text
    {
        get => _text;
        // Raises no Changed, so a subscriber may set Text from within that event without calling
        // itself again.
        set => Show(value, value.Length);
    }

    public bool HasFocus => Engine.Current.Input.Focus == this;

    public void Update(float deltaTime)
    {
        _blinkTime += deltaTime;
        // Lit for the first 0.6 of each second: at 1.7 the remainder is 0.7, so the caret is dark.
        _caret.Active = HasFocus && _blinkTime % BlinkSeconds < BlinkSeconds * 0.6f;
    }

    void IPressHandler.OnPressed(Pointer pointer)
    {
        if (!IsInteractable)
            return;

        // Must come before Show, which would otherwise reset the slice to the start and put the
        // caret box at 0.
        Engine.Current.Input.Focus = this;
        Show(Text, _firstInView + IndexAt(_label.FromStage(pointer.Position).X));
    }

    void IPressHandler.OnReleased(Pointer pointer)
    {
    }

    void IKeyboardHandler.OnText(string text) => Replace(_caretIndex, _caretIndex, text);

    void IKeyboardHandler.OnKey(Key key)
    {
        var input = Engine.Current.Input;
        switch (key)
        {
            case Key.Backspace:
                Replace(Math.Max(0, _caretIndex - 1), _caretIndex, "");
                break;
            case Key.Delete:
                Replace(_caretIndex, Math.Min(Text.Length, _caretIndex + 1), "");
                break;
            case Key.Left or Key.Right or Key.Home or Key.End:
                Show(Text, CaretAfter(key));
                break;
            // Only the box is switched on here; the next Replace then takes in the whole text, and
            // any Show ends the selection.
            case Key.SelectAll:
                (_selection.Active, _selection.Width) = (true, _label.Width);
                break;
            case Key.Copy:
                input.Clipboard.Text = Text;
                break;
            case Key.Paste:
                Replace(_caretIndex, _caretIndex, input.Clipboard.Text.Trim());
                break;
            case Key.Enter:
                // Focus is dropped before Submitted is raised, so a subscriber that moves the
                // focus, or takes it back, has the last word.
                input.Focus = null;
                Submitted?.Invoke(Text);
                break;
            case Key.Back:
                input.Focus = null;
                break;
        }
    }

    void IKeyboardHandler.OnFocusLost()
    {
        _selection.Active = false;
        EditEnded?.Invoke(Text);
    }

    private protected override void RefreshContents()
    {
        if (!IsEnabled)
            Engine.Current.Input.ReleaseFocus(this);
        base.RefreshContents();
    }

    // The caret moves by single characters, and would cut a surrogate pair in two.
    private static bool CanBeTyped(char character) => !char.IsControl(character) && !char.IsSurrogate(character);

    /// <summary>
    /// May give -1 or one past the end; Show clamps it. The last arm stands for End, as OnKey
    /// passes only four keys.
    /// </summary>
    private int CaretAfter(Key key) =>
        key switch { Key.Left => _caretIndex - 1, Key.Right => _caretIndex + 1, Key.Home => 0, _ => Text.Length };

    private void Replace(int start, int end, string typed)
    {
        if (_selection.Active)
            (start, end) = (0, Text.Length);
        // Characters about to be replaced count as room. With 19,998 characters and an empty
        // range, 2 remain, so a paste of 5 keeps its first 2.
        int room = Math.Max(0, MaxLength - Text.Length + end - start);
        // Filtering precedes Take, so rejected characters use up no room. A pasted line break is
        // dropped, which joins its two lines.
        string accepted = string.Concat(typed.Where(CanBeTyped).Take(room));
        Show(Text[..start] + accepted + Text[end..], start + accepted.Length);
        Changed?.Invoke(Text);
    }

    private void Show(string text, int caretIndex)
    {
        _text = text;
        _placeholder.Active = text.Length == 0;
        _selection.Active = false;
        // Together with _text this must be set before FirstInViewOfCaret runs, as that method
        // reads both fields.
        _caretIndex = Math.Clamp(caretIndex, 0, text.Length);
        // Restarts the blink in its lit part, so the caret stays visible while the player types or
        // moves it.
        _blinkTime = 0;
        _firstInView = HasFocus ? FirstInViewOfCaret() : 0;
        _label.Text = text[_firstInView..Math.Min(text.Length, _firstInView + MostInView)];
        _caret.X = HasFocus ? WidthOf(text[_firstInView.._caretIndex]) : 0;
    }

    private int FirstInViewOfCaret()
    {
        // Moves the old start only as far as needed. With the caret at 10 and the start at 9 it
        // becomes 7, leaving three characters before the caret; with the caret at 200 and the
        // start at 0 it becomes 80, so the slice still reaches the caret.
        int first = Math.Max(0, Math.Clamp(_firstInView, _caretIndex - MostInView, _caretIndex - Lead));
        // Drops characters from the left until the text before the caret, and the caret itself,
        // fit the window. It ends at the caret at the latest.
        while (first < _caretIndex && WidthOf(_text[first.._caretIndex]) > _window.Width - CaretWidth)
            first++;
        return first;
    }

    /// <summary>
    /// Must measure with the label's own style and with tags off, as the label has them, or the
    /// caret and presses would drift from the letters.
    /// </summary>
    private float WidthOf(string text) => new TextFlow(text, _label.Style, hasTags: false).Advance * _label.Style.Size;

    /// <summary>
    /// Binary search for the first shown character whose middle is not left of x. With three
    /// characters 10 wide and x at 17, the middles are 5, 15 and 25, so the result is 2. Past the
    /// last middle it is the slice's length.
    /// </summary>
    private int IndexAt(float x)
    {
        string shown = _label.Text;
        int low = 0;
        for (int high = shown.Length; low < high;)
        {
            int middle = (low + high) / 2;
            if ((WidthOf(shown[..middle]) + WidthOf(shown[..(middle + 1)])) / 2 < x)
                low = middle + 1;
            else
                high = middle;
        }

        return low;
    }
}
