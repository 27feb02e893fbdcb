/*
 * Builds the cells of a board from the fields that a LevelLine hands over. The constructor lays
 * out the whole grid as spacing, then turns the listed ids into containers; Place adds items and
 * Tag adds tags to them. Cells is indexed by container id throughout, so a cell is replaced where
 * it stands and the list is never reordered. Input that cannot be built is thrown as the line's
 * Fault, which names the level and the field.
 */
namespace Sorting.Level;

/// <summary>The cells of a level while its line is being read into them. Entries that are not numbers are skipped.</summary>
internal sealed class LevelGrid
{
    private const int SlotCodeLength = 2;

    private readonly LevelLine _line;
    private readonly List<int> _singleIds;

    public LevelGrid(LevelLine line, DimensionsManager dimensions)
    {
        _line = line;
        // Without a numeric id the grid has no cells, and the first container added raises the
        // fault.
        if (line.DimensionsId is { } dimensionsId)
        {
            Dimensions = dimensions.GetDimensions(dimensionsId)
                ?? throw line.Fault("dimensions", $"no grid has the id {dimensionsId}");
            for (int id = 0; id < Dimensions.TotalContainers; id++)
                Cells.Add(new ContainerDataSimplified(id, isSpacing: true, isSingle: false));
        }

        // Must be set before the loop, as Add reads it to decide whether a container is single.
        _singleIds = line.SingleIds;
        foreach (int id in line.ContainerIds)
        {
            if (Find(id) is not null)
                throw line.Fault("containers", $"container {id} is listed twice");
            Add(id, "containers");
        }
    }

    public BoardDimensions Dimensions { get; } = BoardDimensions.Standard;

    public List<ContainerDataSimplified> Cells { get; } = [];

    /// <summary>Puts a kind at each position (container id, then two digits of layer × 3 + slot) and counts them.</summary>
    public int Place(int kind, IEnumerable<string> positions)
    {
        int count = 0;
        foreach (string position in positions)
        {
            // Counted before the position is read, so an entry skipped as not numeric still counts
            // towards the total.
            count++;
            if (position.Length < SlotCodeLength)
                throw _line.Fault("positions", $"\"{position}\" is too short");
            // "1207" is container 12 with slot code 7, which Put splits into layer 2, slot 1. A
            // container that was not listed is created here.
            if (LevelLine.Number(position.AsSpan(..^SlotCodeLength)) is { } id
                && LevelLine.Number(position.AsSpan(^SlotCodeLength..)) is { } slotCode)
                Put(kind, Find(id) ?? Add(id, "positions"), slotCode);
        }

        return count;
    }

    /// <summary>Reads a container id of fixed width and its tag mask, then each parameter after a "_".</summary>
    public void Tag(string entry, TagsManager table)
    {
        string[] parts = entry.Split('_', StringSplitOptions.RemoveEmptyEntries);
        var parameters = new Queue<int>(parts.Skip(1).Select(part =>
            LevelLine.Number(part) ?? throw _line.Fault("tags", $"a parameter of \"{entry}\" is not a whole number")));
        // A grid of exactly 100 cells still fits two digits, as its ids end at 99.
        int idLength = Dimensions.TotalContainers > 100 ? 3 : 2;
        if (parts is not [var head, ..] || head.Length < idLength)
            throw _line.Fault("tags", $"\"{entry}\" is too short");
        if (LevelLine.Number(head.AsSpan(..idLength)) is not { } id || LevelLine.Number(head.AsSpan(idLength..)) is not { } mask)
            return;

        // The mask is a decimal number: "075_4" is container 7 with mask 5, so bits 0 and 2 are
        // selected and three entries are stored. Log2 gives 0 for a mask of 0, which stores one
        // unselected tag. A negative mask sets the top bit, so it reads as tag 31.
        int highestTag = BitOperations.Log2((uint)mask);
        if (highestTag >= table.Tags.Count)
            throw _line.Fault("tags", $"\"{entry}\" selects the unknown tag {highestTag}");

        Find(id)?.Tags = [.. table.Tags.Take(highestTag + 1).Select((tag, bit) => Read(tag, selected: (mask >> bit & 1) == 1))];

        // Runs in ascending bit order, and only selected tags that take a parameter use one up.
        // Once the queue is empty, the table's default is used.
        TagData Read(TagProperty tag, bool selected) =>
            new(selected, !selected || !tag.Parameterized ? 0 : parameters.TryDequeue(out int given) ? given : tag.DefaultValue);
    }

    /// <summary>The deal fills three slots a kind; with any other shape it would leave some over or run out.</summary>
    public void RequireThreeOfEachKind()
    {
        // Counts what the slots hold, not what the line lists: if two positions of a kind name the
        // same slot, only two copies are found and the level is refused.
        var copies = Cells.SelectMany(cell => cell.layers).SelectMany(layer => layer.ItemIds).CountBy(kind => kind);
        if (copies.Any(kind => kind.Key != SlotValue.Empty && kind.Value != ContainerLayer.Slots))
            throw _line.Fault("positions", "a generated level needs three different slots for each kind");
    }

    /// <summary>
    /// Spacing counts as absent, and so does an id outside the grid.
    /// </summary>
    private ContainerDataSimplified? Find(int id) => Cells.ElementAtOrDefault(id) is { IsSpacing: false } cell ? cell : null;

    private ContainerDataSimplified Add(int id, string field)
    {
        if (Cells.Count == 0)
            throw _line.Fault("dimensions", "it is not a whole number");
        if (id < 0 || id >= Cells.Count)
            throw _line.Fault(field, $"container {id} lies outside the grid of {Cells.Count} cells");

        return Cells[id] = new ContainerDataSimplified(id, isSpacing: false, _singleIds.Contains(id));
    }

    private void Put(int kind, ContainerDataSimplified container, int slotCode)
    {
        var (layer, slot) = Math.DivRem(slotCode, ContainerLayer.Slots);
        // A single container has only slot 0, so its valid codes are 0, 3, 6 and so on.
        if (slotCode < 0 || (container.IsSingle && slot > 0))
            throw _line.Fault("positions", $"container {container.Id} has no slot with the code {slotCode}");

        // Layers are added up to the one needed, so those in front of it may stay empty.
        while (container.layers.Count <= layer)
            container.layers.Add(new ContainerLayer(container.Id, container.layers.Count, container.IsSingle));
        container.layers[layer].ItemIds[slot] = kind;
    }
}
