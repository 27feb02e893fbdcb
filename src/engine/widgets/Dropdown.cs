namespace Larkspin;

/// <summary>Shows the chosen one of several options, and lists them all over the screen when clicked.</summary>
public class Dropdown : Button, IKeyboardHandler
{
    private const int ListOrder = short.MaxValue;
    private const int MostRowsInView = 7;
    private const float Inset = 24;

    private readonly Label _caption;
    private readonly Func<Node> _makeBackground;
    private Node? _list;
    private int _selected;

    /// <param name="makeBackground">Makes the surface behind the caption, and again behind the list.</param>
    public Dropdown(TextStyle style, Func<Node> makeBackground)
    {
        _makeBackground = makeBackground;
        PressedScale = 1;
        Add(makeBackground().Stretch());
        Add(Caption(style, "").Stretch(new Insets(Inset, 0, Inset + style.Size, 0)).Out(out _caption));
        Add(new Label(style, ">") { Rotation = -90 }.At(Anchors.Right, -Inset - (style.Size / 3)));
    }

    /// <summary>The player chose another option.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Selected = _selected;
        }
    } = [];

    public int Selected
    {
        get => _selected;
        set
        {
            _selected = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            _caption.Text = Options.ElementAtOrDefault(_selected) ?? "";
        }
    }

    void IKeyboardHandler.OnKey(Key key)
    {
        if (key == Key.Back)
            CloseList();
    }

    void IKeyboardHandler.OnText(string text)
    {
    }

    void IKeyboardHandler.OnFocusLost() => _list?.Destroy();

    protected override void OnClick()
    {
        var rows = new Column(0, [.. Options.Select(MakeRow)]);
        var scroll = new ScrollView(rows).Stretch();
        bool opensUpwards = StageBounds.Center.Y < 0;
        int rowsInView = Math.Min(Options.Count, MostRowsInView);
        var sheet = new Node { _makeBackground().Stretch(), scroll }.Sized(Width, Height * rowsInView);
        sheet.Pivot = opensUpwards ? Anchors.Bottom : Anchors.Top;

        // A click anywhere else lands on this, and closes the list.
        var outside = new Button(CloseList) { PressedScale = 1, Size = Stage.Bounds.Size * 4 };
        Add(_list = new Node { outside, sheet }.At(opensUpwards ? Anchors.Top : Anchors.Bottom));
        _list.SortingOrder = ListOrder;
        Engine.Current.Input.Focus = this;
        Own(new Cleanup(CloseList));
        if (Options.Count > 0)
            scroll.Offset = scroll.OffsetOf(rows.Children[_selected]);
        base.OnClick();
    }

    private static Label Caption(TextStyle style, string text) =>
        new(style, text) { Alignment = Anchors.Left, Wraps = false, HasTags = false };

    private Node MakeRow(string option, int index) =>
        new Button(() => Choose(index)) { Name = option, PressedScale = 1, Size = Extent }.With(
            new Box(_caption.Style.Color.WithAlpha(index == _selected ? 0.15f : 0)).Stretch(Inset / 3),
            Caption(_caption.Style, option).Stretch(Insets.Symmetric(Inset, 0)));

    private void Choose(int index)
    {
        CloseList();
        if (index == _selected)
            return;
        Selected = index;
        Changed?.Invoke(index);
    }

    // The list is open for as long as the dropdown has the keyboard, so that the back key is its own and not its screen's.
    private void CloseList() => Engine.Current.Input.ReleaseFocus(this);
}
