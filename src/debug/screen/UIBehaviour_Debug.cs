namespace Sorting.Debug;

/// <summary>The testers' screen: rows of tabs over one page at a time. It opens on the page that was used last.</summary>
public sealed class UIBehaviour_Debug : DebugPopup
{
    private const int TabsPerRow = 5;
    private const float TabHeight = 104;
    private const float FrameHeight = 2580;

    /// <summary>Room beside the pages for their scroll thumb.</summary>
    private const float SheetOverhang = 14;

    private readonly List<(DebugPage Page, KitButton Tab)> _pages;

    public UIBehaviour_Debug(IEnumerable<DebugPage> pages) : base("QA tools")
    {
        _pages = [.. pages.Select(page => (page, Tab(page.Title)))];
        var rows = _pages.Chunk(TabsPerRow).Select(row => new Row(spacing: 22, [.. row.Select(each => each.Tab)]).StretchX());
        var sheet = new Node { Flex = 1 }.StretchX(-SheetOverhang, -SheetOverhang)
            .With([.. _pages.Select(each => each.Page.Content.Stretch())]);
        (Frame.Height, Frame.Y) = (FrameHeight, -70);
        Frame.With(new Column(spacing: 24, [.. rows]).StretchX(), sheet);
        ShowPage(_pages[0].Page.Title);
    }

    /// <summary>Raised when the tester has closed it, as opposed to a tool taking its place.</summary>
    public SimpleEvent Dismissed { get; } = new();

    public void ShowPage(string title)
    {
        foreach (var (page, tab) in _pages)
            (page.Content.Active, tab.Tone) = (page.Title == title, page.Title == title ? Yellow : Teal);
        ShowStatus("");
    }

    protected override void OnCloseButtonClicked()
    {
        base.OnCloseButtonClicked();
        Dismissed.Invoke();
    }

    private KitButton Tab(string title) =>
        new KitButton(Teal, () => ShowPage(title)) { Name = $"page_{title.ToLowerInvariant()}", Flex = 1, Height = TabHeight }
            .Captioned(title);
}
