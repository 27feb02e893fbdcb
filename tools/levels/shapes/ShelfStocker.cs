/*
 * Fills the containers of a floor plan in place and returns the same list. Fill stacks the single
 * containers first, then spreads items over the front layers, and sizes the back layers from what
 * those two steps placed. Obstacles come last, because a cage is put on a slot that already holds
 * an item. The steps share one random source, so changing their order changes what a seed yields.
 */
namespace Sorting.Tools;

/// <summary>Decides which slots of a floor plan hold an item, and where its ice and cages go.</summary>
public sealed class ShelfStocker(Stock stock, RandomSource random)
{
    private const float FrontFill = 0.74f;
    private const float BackFill = 0.76f;
    private const int FewestInSingle = 3;
    private const int MostInSingle = 5;
    private const int ThinnestIce = 2;
    private const int ThickestIce = 4;

    public List<ShelfSketch> Fill(List<ShelfSketch> containers)
    {
        var shelves = Mixed(containers.Where(container => !container.IsSingle));
        // Sum also does the stacking, as StackSingle replaces the layers and returns their number,
        // one item each.
        int placed = containers.Where(container => container.IsSingle).Sum(StackSingle);

        var front = shelves.ConvertAll(shelf => shelf.Layers[0]);
        placed += Spread(front, (int)(front.Count * ContainerLayer.Slots * FrontFill));

        // The back layers take what is left of a whole number of kinds.
        float wanted = placed + (shelves.Count * (stock.Depth - 1) * ContainerLayer.Slots * BackFill);
        // Ten shelves of 3 slots, no singles and a depth of 3 place 22 items in front and want
        // 67.6 in all. That rounds down to 22 kinds, or 66 items, so 44 go behind, in 20 layers.
        int behind = (Math.Min((int)(wanted / ContainerLayer.Slots), stock.MaxKinds) * ContainerLayer.Slots) - placed;
        Spread(AddBackLayers(shelves, (int)MathF.Ceiling(behind / (ContainerLayer.Slots * BackFill))), behind);

        // Mixed returns a finished list, so the tags added next cannot disturb this filter.
        AddObstacles(Mixed(shelves.Where(shelf => shelf.Tags.Count == 0)));
        return containers;
    }

    private static List<char[]> AddBackLayers(List<ShelfSketch> shelves, int count)
    {
        List<char[]> layers = [];
        while (layers.Count < count)
        {
            char[] layer = [ShelfSketch.Free, ShelfSketch.Free, ShelfSketch.Free];
            // Going round the shelves keeps their numbers of added layers within one of each
            // other.
            shelves[layers.Count % shelves.Count].Layers.Add(layer);
            layers.Add(layer);
        }

        return layers;
    }

    private int StackSingle(ShelfSketch single)
    {
        single.Layers.Clear();
        for (int left = random.Range(FewestInSingle, MostInSingle + 1); left > 0; left--)
            single.Layers.Add([ShelfSketch.Dealt]);
        return single.Layers.Count;
    }

    // Every layer gets one item before any gets a second, so that none is left empty.
    private int Spread(List<char[]> layers, int items)
    {
        // These pairs hold the shelves' own arrays, so writing to a slot below changes the shelf
        // itself.
        var slotsByLayer = layers.ConvertAll(layer => Mixed(layer.Select((_, slot) => (Layer: layer, Slot: slot))));
        var order = slotsByLayer.Select(slots => slots[0]).Concat(Mixed(slotsByLayer.SelectMany(slots => slots.Skip(1))));
        foreach (var (layer, slot) in order.Take(items))
            layer[slot] = ShelfSketch.Dealt;
        return items;
    }

    private void AddObstacles(List<ShelfSketch> stillShelves)
    {
        foreach (var shelf in stillShelves.Take(stock.Ice))
            shelf.Tags[ContainerTag.Frozen] = random.Range(ThinnestIce, ThickestIce + 1);

        // Skipping the iced shelves keeps ice and a cage off the same shelf. The tag's parameter
        // is the index of a random occupied slot in the front layer.
        foreach (var shelf in stillShelves.Skip(stock.Ice).Take(stock.Cages))
            shelf.Tags[ContainerTag.Cage] = Mixed(shelf.Layers[0].Index()).First(slot => slot.Item != ShelfSketch.Free).Index;
    }

    private List<T> Mixed<T>(IEnumerable<T> elements) => [.. elements.OrderBy(_ => random.Value)];
}

/// <param name="Depth">The average number of layers in a shelf.</param>
public sealed record Stock(float Depth, int Ice = 0, int Cages = 0, int MaxKinds = 70);
