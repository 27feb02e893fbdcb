namespace Sorting.Tools;

/// <summary>One container of a sketch: its layers from the front, a character a slot. A capital letter is a fixed kind.</summary>
public sealed record ShelfSketch(int Id, List<char[]> Layers)
{
    public const char Free = '.';

    /// <summary>An item whose kind the seed decides.</summary>
    public const char Dealt = 'x';

    /// <summary>The parameter, if it takes one, of each selected tag.</summary>
    public SortedDictionary<int, int?> Tags { get; } = [];

    public bool IsSingle => Layers[0].Length == 1;

    public IEnumerable<(char Kind, string Token)> Positions =>
        from layer in Enumerable.Reverse(Layers).Index()
        from slot in layer.Item.Index()
        where slot.Item != Free
        select (slot.Item, $"{Id}{(layer.Index * ContainerLayer.Slots) + slot.Index:00}");

    public string TagEntry =>
        $"{Id:00}{Tags.Keys.Sum(tag => 1 << tag)}{string.Concat(Tags.Values.OfType<int>().Select(parameter => $"_{parameter}"))}";
}
