/*
 * Writes a sketch as one line of fields joined by '|', with shelves in id order so that their
 * order in the list does not matter.
 */
namespace Sorting.Tools;

/// <summary>A level before it has seeds: its containers, slot by slot.</summary>
public sealed record LevelSketch(int Id, Grid Grid, IReadOnlyList<ShelfSketch> Shelves)
{
    public bool IsGenerated => Shelves.Any(shelf => shelf.Layers.Exists(layer => layer.Contains(ShelfSketch.Dealt)));

    public string ToLine(string seeds)
    {
        var shelves = Shelves.OrderBy(shelf => shelf.Id).ToList();
        var positions = shelves.SelectMany(shelf => shelf.Positions).GroupBy(item => item.Kind, item => item.Token).ToList();
        // Dealt items share one character and so one group, which says nothing of how many kinds
        // there are; their number comes from the item count instead. With 3 slots to a layer, 12
        // items make 4 kinds.
        int kinds = IsGenerated ? positions.Sum(tokens => tokens.Count()) / ContainerLayer.Slots : positions.Count;
        return string.Join(
            '|',
            Id,
            seeds,
            (int)Grid,
            string.Join(';', shelves.Where(shelf => shelf.IsSingle).Select(shelf => shelf.Id)),
            string.Join(';', shelves.Select(shelf => shelf.Id)),
            string.Join(';', Enumerable.Range(1, kinds)),
            string.Join('|', positions.Select(tokens => string.Join(';', tokens))),
            string.Join(';', shelves.Where(shelf => shelf.Tags.Count > 0).Select(shelf => shelf.TagEntry)),
            IsGenerated ? 1 : 0);
    }
}
