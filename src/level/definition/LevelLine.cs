/*
 * Splits a definition line at its bars and gives typed access to the fields. The constructor
 * settles the type first, because the type decides how kinds, positions and tags are laid out. A
 * specific line has one positions field for each kind, while a generated line has a single field
 * that is shared out in threes. Callers read the kinds before the tags, since the number of kinds
 * tells where a specific line's tags stand. A missing field raises a Fault, but list entries that
 * are not numbers are dropped.
 */
using System.Globalization;

namespace Sorting.Level;

/// <summary>A definition line: id | seeds | dimensions | singles | containers | kinds | positions | tags | flag.</summary>
internal sealed class LevelLine
{
    private const int FirstPositionsField = 6;

    private readonly string _id;
    private readonly string[] _fields;
    private readonly string[] _generatedPositions = [];

    public LevelLine(string id, string text)
    {
        _id = id;
        _fields = text.Split('|');
        // The flag is the last field, wherever that falls. Line ends are trimmed so that "1" still
        // matches in a line cut from a text with them.
        Type = _fields[^1].Trim('\r', '\n') == "1" ? LevelType.Generated : LevelType.Specific;
        if (Type == LevelType.Generated)
            _generatedPositions = Entries(FirstPositionsField, "positions");
    }

    public LevelType Type { get; }

    public int? DimensionsId => Number(Field(2, "dimensions"));

    public List<int> SingleIds => Numbers(3, "singles");

    public List<int> ContainerIds => Numbers(4, "containers");

    public static int? Number(ReadOnlySpan<char> text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number) ? number : null;

    public int ReadSeed(LevelDifficulty difficulty)
    {
        // The difficulty's value is the index, so Hard reads the fourth seed. Unknown (-1) or a
        // list that is too short gives null, which becomes the fault below.
        string? entry = Field(1, "seeds").Split(',').ElementAtOrDefault((int)difficulty);
        return LevelSeed.Resolve(Number(entry) ?? throw Fault("seeds", $"there is no whole number for {difficulty}"));
    }

    /// <summary>The line's own kinds, unless it is generated or played in a theme.</summary>
    public List<int> ReadKinds(string theme, ItemsManager items)
    {
        if (Type == LevelType.Specific && theme.Length == 0)
            return Numbers(5, "kinds");

        // A generated line asks for a kind a position, and uses the first third of them.
        int wanted = Type == LevelType.Generated ? _generatedPositions.Length : Entries(5, "kinds").Length;
        var kinds = items.ChooseKinds(theme, wanted);
        // With 30 positions, at least 10 kinds must come back, or the last positions would have no
        // kind.
        return Type == LevelType.Generated && kinds.Count * ContainerLayer.Slots < _generatedPositions.Length
            ? throw Fault("positions", $"{_generatedPositions.Length} items need more kinds than the {kinds.Count} there are")
            : kinds;
    }

    /// <summary>
    /// In a generated line, kind 2 takes entries 6, 7 and 8 of the shared field; in a specific line
    /// it takes the whole of field 8.
    /// </summary>
    public IEnumerable<string> PositionsOf(int kindIndex) => Type == LevelType.Generated
        ? _generatedPositions.Skip(kindIndex * ContainerLayer.Slots).Take(ContainerLayer.Slots)
        : Entries(FirstPositionsField + kindIndex, "positions");

    /// <summary>
    /// A generated line has its tags in field 7. A specific line with 4 kinds has positions in
    /// fields 6 to 9 and tags in field 10.
    /// </summary>
    public string[] TagsAfter(int kinds) => Entries(FirstPositionsField + (Type == LevelType.Generated ? 1 : kinds), "tags");

    public LevelFormatException Fault(string field, string problem) => new(_id, field, problem);

    private string Field(int index, string name) =>
        index < _fields.Length ? _fields[index] : throw Fault(name, "the line ends before it");

    private string[] Entries(int index, string name) => Field(index, name).Split(';', StringSplitOptions.RemoveEmptyEntries);

    private List<int> Numbers(int index, string name) => [.. Entries(index, name).Select(entry => Number(entry)).OfType<int>()];
}
