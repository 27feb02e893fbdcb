/*
 * Combines a clickable caption with a list that is built once and then shown or hidden.
 * `ApplyStyling` finishes the wiring after the nodes exist, and `SetOptions` then fills the scroll
 * with one button per option. Clicking a row goes through `Choose`, which stores the index,
 * updates the caption and folds the list.
 */
namespace Veltrix;

/// <summary>Shows one of its options, and unfolds a scrolling list of them all when clicked.</summary>
public sealed class Dropdown : Image
{
    private const string NoOptions = "No options...";
    private const int ListOrder = short.MaxValue;

    private static readonly Vector2 DefaultCaptionSize = new(300, 75);
    private static readonly Vector2 DefaultRowSize = new(900, 150);

    private readonly Text _text;
    private readonly Image _viewport;
    private readonly VerticalScroll _scroll = new(spacing: 0, contentPadding: new Insets());
    private readonly Vector2 _rowSize;
    /// <summary>
    /// Lies one sorting order below the list, so a click on the list reaches the rows and one
    /// elsewhere folds it.
    /// </summary>
    private readonly Larkspin.Button _outside = new() { PressedScale = 1, Size = Stage.Bounds.Size * 2 };
    private List<string> _options = [];
    private TextStyle? _textStyle;

    public Dropdown(
        string name = "dropdown", int displayedOptions = 3, Geometry geometry = default, Vector2? listSizeDelta = null,
        RefElementBase? reference = null)
        : base(name, geometry: geometry, reference: reference)
    {
        _rowSize = listSizeDelta ?? DefaultRowSize;
        var caption = Geometry.Centred(geometry.SizeDelta ?? DefaultCaptionSize) with { AnchorPosition = anchorPosition };
        // Hangs by its top from the dropdown's bottom edge. Default rows of 900 by 150 and three
        // displayed options make it 900 by 450.
        var below = new Geometry(null, Anchors.Bottom, Anchors.Bottom, Anchors.Top, _rowSize * new Vector2(1, displayedOptions));
        AddChild(_text = new Text("", geometry: caption));
        AddChild(_viewport = new Image(children: [_scroll], geometry: below));
    }

    /// <summary>The index of the option on show.</summary>
    public int Value { get; private set; }

    public List<string> GetOptions() => _options;

    /// <summary>For an instantiated dropdown only.</summary>
    public void SetOptions(IEnumerable<string>? options)
    {
        // Throws before instantiation, because the content has no node yet.
        var rows = _scroll.Content;
        _options = [.. options ?? []];
        rows.DestroyChildren();
        // An empty list still gets one row with the placeholder text. Clicking it chooses index 0,
        // for which the caption falls back to the same text.
        foreach (var (index, option) in _options.DefaultIfEmpty(NoOptions).Index())
            AddRow(rows, index, option);
        // Keeps the index if it still exists: with three new options, 1 stays 1 but 4 becomes 0.
        Choose(Value < _options.Count ? Value : 0);
    }

    protected override Node CreateNode() => new Larkspin.Button(() => ShowList(true)) { PressedScale = 1 };

    protected override void ApplyStyling(Styles styles)
    {
        (_viewport.Transform.Masks, _viewport.Transform.SortingOrder, _outside.SortingOrder) = (true, ListOrder, ListOrder - 1);
        // Wired before the style is looked up, since the method returns early when there is none.
        _outside.Clicked += () => ShowList(false);
        Transform.Add(_outside);
        ShowList(false);
        if (styles.GetStyle<DropdownStyle>() is not { } style)
            return;

        style.toggleStyle.ApplyStylingToImage(EngineImage);
        style.itemsStyle.ApplyStylingToImage(_viewport.EngineImage);
        (_textStyle = style.textStyle).ApplyStylingToText(_text.EngineText);
    }

    private void AddRow(Node rows, int index, string option)
    {
        var place = Geometry.Centred(_rowSize);
        var text = new Text(option, geometry: place);
        // Instantiated directly into the live column, because a child added to the description by
        // now would never be made.
        new Button(() => Choose(index), "element", [text], color: Color.Clear, geometry: place).Instantiate(rows, styles: null);
        // Rows are made after styling has run, so each takes the text style that was kept then.
        _textStyle?.ApplyStylingToText(text.EngineText);
    }

    private void Choose(int index)
    {
        Value = index;
        _text.UpdateText(_options.ElementAtOrDefault(index) ?? NoOptions);
        ShowList(false);
    }

    private void ShowList(bool shown) => _viewport.Transform.Active = _outside.Active = shown;
}
