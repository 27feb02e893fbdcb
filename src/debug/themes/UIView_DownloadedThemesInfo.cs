/*
 * Takes each text from the event apart into lines, and each line into a left and a right piece.
 * OnEnabled subscribes Show, which replaces the text of both columns, so nothing of an earlier
 * text remains.
 */
namespace Sorting.Debug;

/// <summary>Shows the lines that an event carries in two columns, divided at their "|".</summary>
public sealed class UIView_DownloadedThemesInfo : Row
{
    private readonly StringEvent _themeAssetsInfoUpdatedEvent;
    private readonly Label _dataTextViewColumnLeft = TextColumn("themes_left", Anchors.TopRight);
    private readonly Label _dataTextViewColumnRight = TextColumn("themes_right", Anchors.TopLeft);

    public UIView_DownloadedThemesInfo(StringEvent themeAssetsInfoUpdated) : base(spacing: 70)
    {
        (_themeAssetsInfoUpdatedEvent, Padding) = (themeAssetsInfoUpdated, 40);
        this.StretchX().With(new Image(Slate) { Color = Teal.Ink }.Stretch(), _dataTextViewColumnLeft, _dataTextViewColumnRight);
    }

    protected override void OnEnabled() => Own(_themeAssetsInfoUpdatedEvent.Subscribe(Show));

    /// <summary>
    /// Wrapping is off because a line that wrapped in one column would put its rows out of step
    /// with the other.
    /// </summary>
    private static Label TextColumn(string name, Vector2 alignment) =>
        new(TextStyles.Flat(62, White) with { LineHeight = 1.4f })
        { Name = name, Flex = 1, Wraps = false, Alignment = alignment };

    private void Show(string text)
    {
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('|', StringSplitOptions.TrimEntries))
            .ToList();
        _dataTextViewColumnLeft.Text = string.Join('\n', lines.Select(pieces => pieces[0]));
        // A line without "|" has no second piece. Join writes that null as an empty line, which
        // keeps the rows of both columns level.
        _dataTextViewColumnRight.Text = string.Join('\n', lines.Select(pieces => pieces.ElementAtOrDefault(1)));
    }
}
