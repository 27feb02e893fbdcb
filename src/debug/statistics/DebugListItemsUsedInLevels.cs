namespace Sorting.Debug;

/// <summary>Puts a report on the clipboard: the items of each hand-made level, then each one's size and density.</summary>
/// <param name="levelsSpecific">One definition a line.</param>
public sealed class DebugListItemsUsedInLevels(string levelsSpecific, LevelCatalogue catalogue)
{
    /// <returns>What to tell the tester. A line that cannot be read leaves the clipboard as it was.</returns>
    public string ItemListCopyToClipboard()
    {
        try
        {
            var levels = levelsSpecific.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
                .Select(line => new LevelFigures(line, catalogue))
                .ToList();
            Engine.Current.Input.Clipboard.Text =
                string.Concat([.. levels.Select(level => level.ItemsLine), "\n", .. levels.Select(level => level.FiguresLine)]);
            return $"The statistics of {levels.Count} levels are on the clipboard.";
        }
        catch (LevelFormatException fault)
        {
            return fault.Message;
        }
    }
}
