/*
 * Parses a level definition, split at "|", in the constructor and formats two report lines from
 * what it counted. The order of reading matters: the number of kinds can decide where the tags
 * field lies, and the grid decides how CountTags cuts its entries. Fields are fetched through
 * Entries and numbers checked through Whole, and both raise the exception that Fault builds. The
 * two line properties rely on checks made in the constructor, so they test nothing again.
 */
using System.Globalization;

namespace Sorting.Debug;

/// <summary>What one definition line says of its level, read without building the level.</summary>
internal sealed class LevelFigures
{
    private const int FirstPositionsField = 6;
    private const int SlotCodeLength = 2;

    private readonly string[] _fields;
    private readonly LevelCatalogue _catalogue;
    private readonly BoardDimensions _dimensions;
    private readonly int[] _kinds;
    private readonly int _singles;
    private readonly int _items;
    private readonly Dictionary<int, int> _layersByContainer = [];
    /// <summary>
    /// Keeps the tags in the order in which they were first met, which is also the order in which
    /// FiguresLine prints them.
    /// </summary>
    private readonly OrderedDictionary<int, int> _countsByTag = [];

    /// <exception cref="LevelFormatException">The line is no complete definition.</exception>
    public LevelFigures(string line, LevelCatalogue catalogue)
    {
        (_fields, _catalogue) = (line.Split('|'), catalogue);
        _kinds = [.. Entries(5, "kinds").Select(kind => Whole(kind, "kinds"))];
        _singles = Entries(3, "singles").Length;
        // Field 2 can be indexed directly, because reading the kinds has already proved that the
        // line reaches field 5.
        _dimensions = catalogue.Dimensions.GetDimensions(Whole(_fields[2], "dimensions"))
            ?? throw Fault("dimensions", "no such grid");

        // A generated line has all its positions in one field.
        int positionFields = _fields[^1] == "1" ? 1 : _kinds.Length;
        // With 4 kinds, the positions fill fields 6 to 9 and the tags are field 10. When the last
        // field is "1", the positions are field 6 alone and the tags field 7.
        var positions = Enumerable.Range(FirstPositionsField, positionFields)
            .SelectMany(field => Entries(field, "positions")).ToList();
        // Has to come before the item count, whose check looks at the containers that
        // CountPosition records.
        positions.ForEach(CountPosition);
        _items = _layersByContainer.Count > 0 ? positions.Count : throw Fault("positions", "the level has no items");
        Array.ForEach(Entries(FirstPositionsField + positionFields, "tags"), CountTags);
    }

    public string ItemsLine => $"{Id}: {string.Join(", ", _kinds.Select(_catalogue.Items.GetItemName))}\n";

    public string FiguresLine
    {
        get
        {
            // The constructor refuses a level without containers, so the averages below have
            // something to divide by. Matches are whole ones: the integer division drops items
            // left over.
            var (containers, matches) = (_layersByContainer.Count, _items / ContainerLayer.Slots);
            int rows = _dimensions.boardRows + _dimensions.additionalRows;
            int columns = _dimensions.boardColumns + _dimensions.additionalColumns;
            string tags = string.Concat(_countsByTag.Select(tag => $"{_catalogue.Tags.Tags[tag.Key].Name} ({tag.Value}); "));
            return string.Create(
                CultureInfo.InvariantCulture,
                $"{Id} - [{rows,2}x{columns,-2}] - Normal containers ({containers - _singles,-2}), "
                + $"Single containers ({_singles,-2}), Item types({_kinds.Length,-2}), Items count ({_items,-3}), "
                + $"Matches ({matches,-2}), Matches/Types ({matches / (float)_kinds.Length:0.00}), "
                + $"Avg Layers ({_layersByContainer.Values.Average():0.00}), "
                + $"Items/Containers ({_items / (float)containers:0.00}), Tags: {tags}\n");
        }
    }

    /// <summary>
    /// Split yields at least one piece even for an empty line, so Fault can read this however
    /// broken the line is.
    /// </summary>
    private string Id => _fields[0];

    private void CountPosition(string position)
    {
        if (position.Length < SlotCodeLength)
            throw Fault("positions", $"\"{position}\" is too short");
        // The last two characters are the slot and the rest is the container, of which the
        // greatest depth is kept. If a layer had 3 slots, "1207" would put container 12 at 7 / 3 +
        // 1 = 3 layers.
        if (DebugField.ParseInt(position[..^SlotCodeLength]) is { } id
            && DebugField.ParseInt(position[^SlotCodeLength..]) is { } slot)
            _layersByContainer[id] = Math.Max(_layersByContainer.GetValueOrDefault(id), (slot / ContainerLayer.Slots) + 1);
    }

    private void CountTags(string entry)
    {
        string[] parts = entry.Split('_', StringSplitOptions.RemoveEmptyEntries);
        // The head is a container id of fixed width with the tag mask right behind it: at width 2,
        // "0705" divides into "07" and "05".
        int idLength = _dimensions.TotalContainers > 100 ? 3 : 2;
        if (parts is not [var head, .. var parameters] || head.Length < idLength)
            throw Fault("tags", $"\"{entry}\" is too short");
        // Parsed only so that bad text raises a fault; the numbers are not kept.
        Array.ForEach(parameters, parameter => Whole(parameter, "tags"));
        if (DebugField.ParseInt(head[..idLength]) is null || DebugField.ParseInt(head[idLength..]) is not { } mask)
            return;

        // Reversed so that the last flag of the array stands for tag 0. Refusing tags beyond the
        // catalogue's list here lets FiguresLine index that list without a check.
        foreach (var (tag, _) in Enumerable.Reverse(mask.ToBooleanArray()).Index().Where(bit => bit.Item))
        {
            _countsByTag[tag] = tag < _catalogue.Tags.Tags.Count
                ? _countsByTag.GetValueOrDefault(tag) + 1
                : throw Fault("tags", $"\"{entry}\" selects the unknown tag {tag}");
        }
    }

    /// <summary>
    /// A field that is missing is a fault, but one that is present and empty gives an empty array,
    /// so a level may have no singles.
    /// </summary>
    private string[] Entries(int index, string name) =>
        (_fields.ElementAtOrDefault(index) ?? throw Fault(name, "the line ends before it"))
            .Split(';', StringSplitOptions.RemoveEmptyEntries);

    private int Whole(string text, string field) =>
        DebugField.ParseInt(text) ?? throw Fault(field, $"\"{text}\" is no whole number");

    private LevelFormatException Fault(string field, string problem) => new(Id, field, problem);
}
