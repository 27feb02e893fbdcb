/*
 * Shows the shared log as rows of fixed height in a recycling list. While the page is enabled,
 * each change of the log rebuilds all rows and scrolls to the end. Copy and Clear work on the log
 * itself, so copied text keeps its full lines and tabs.
 */
namespace Sorting.Debug;

/// <summary>The log's page: its lines, the newest at the bottom, and buttons to copy and to clear them.</summary>
public sealed class UIView_DebugLog : Column
{
    public const string Title = "Log";

    private const float RowHeight = 54;
    private const int CharactersPerRow = 62;

    private readonly DebugLog _log;
    private readonly VerticalRecyclerView<Label> _list;
    private string[] _rows = [];

    public UIView_DebugLog(DebugLog log) : base(spacing: 26)
    {
        (_log, Padding) = (log, Insets.Symmetric(20, 10));
        _list = new VerticalRecyclerView<Label>(RowHeight, NewRow, (row, index) => row.Text = _rows[index]);
        this.With(
            new Node { Flex = 1 }.StretchX().With(new Image(Paper).Stretch(), _list.Stretch(Insets.Symmetric(28, 16))),
            new DebugLine(
                Command("log_copy", "Copy", Copy, "The log is on the clipboard."), Command("log_clear", "Clear", log.Clear)));
    }

    protected override void OnEnabled()
    {
        Own(_log.Changed.Subscribe(ReloadView));
        ReloadView();
    }

    private static Label NewRow() =>
        new Label(TextStyles.Flat(42)) { Alignment = Anchors.Left, Wraps = false, HasTags = false, Height = RowHeight }
            .StretchX();

    private void Copy() => Engine.Current.Input.Clipboard.Text = string.Join('\n', _log.Lines);

    private void ReloadView()
    {
        // Tabs are widened before the cut, so they count towards the 62 characters. A line of 130
        // characters gives rows of 62, 62 and 6, and an empty line gives no row.
        _rows = [.. _log.Lines.SelectMany(line => line.Replace("\t", "   ").Chunk(CharactersPerRow))
            .Select(row => new string(row))];
        // The list fills its labels from _rows by index, so the array must be replaced before the
        // new length is set.
        _list.Initialize(_rows.Length);
        _list.Progress = 1;
    }
}
