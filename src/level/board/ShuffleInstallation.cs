/*
 * Replaces the layers of a board with copies of those from its shuffled twin, then moves the marks
 * that refer to slots by id. Places in the front two layers are listed before and after the
 * exchange, and the mystery and butterfly steps compare the two lists.
 */
namespace Sorting.Level;

/// <summary>Carries a shuffled copy over to the board that it was made from.</summary>
public static class ShuffleInstallation
{
    private const int ShuffledLayers = 2;

    /// <summary>Mystery items keep their number of each kind. A butterfly stays on its slot unless that is now empty.</summary>
    public static void InstallShuffle(this BoardData board, BoardData shuffled)
    {
        // Measured before the exchange, as the shuffled stack may be shorter. A stack of 5 gives
        // 3, so layers 3 and 4 are listed; a stack of 1 gives -1, and Skip then skips nothing. The
        // array is indexed by container id, so ids must match positions in Containers.
        int[] deepestMixed = [.. board.Containers.Select(container => (container?.Layers.Count ?? 0) - ShuffledLayers)];
        var before = board.PlacesDownTo(deepestMixed);
        foreach (var container in board.PresentContainers)
            container.Layers = new ContainerData(shuffled.Container(container.Id)).Layers;

        var after = board.PlacesDownTo(deepestMixed);
        HandOnMysteries(board, before, after);
        HandOnButterflies(board, before, after);
    }

    private static void HandOnMysteries(BoardData board, List<Place> before, List<Place> after)
    {
        var hidden = before.FindAll(place => board.MysteryIds.Contains(place.Id));
        var kinds = hidden.ConvertAll(place => place.Kind);
        board.MysteryIds =
        [
            .. board.MysteryIds.Except(hidden.Select(place => place.Id)),
            .. after.Where(place => kinds.Remove(place.Kind)).Select(place => place.Id),
        ];
    }

    private static void HandOnButterflies(BoardData board, List<Place> before, List<Place> after)
    {
        var perches = after.Where(place => SlotValue.IsKind(place.Kind)).Select(place => place.Id).ToList();
        // Must be worked out before occupied perches are removed below, or seated butterflies
        // would count as unseated. A slot that now holds a bonus item is no perch.
        var unseated = before.Select(place => place.Id).Intersect(board.ButterfliesIds).Except(perches).ToList();
        perches.RemoveAll(board.ButterfliesIds.Contains);
        // Take keeps MinBy from meeting an empty list, where it would throw.
        foreach (int id in unseated.Take(perches.Count))
        {
            int nearest = perches.MinBy(perch => Math.Abs(perch - id));
            // A perch is used up once given, so two butterflies cannot land on one slot.
            perches.Remove(nearest);
            board.ButterfliesIds = [.. board.ButterfliesIds.Select(marked => marked == id ? nearest : marked)];
        }
    }

    /// <summary>Container by container, the items from the front layer down to the given index.</summary>
    private static List<Place> PlacesDownTo(this BoardData board, int[] deepest) =>
    [
        .. from container in board.PresentContainers
           from layer in container.Layers.Index().Skip(deepest[container.Id]).Reverse()
           from slot in layer.Item.ItemIds.Index()
           where slot.Item != SlotValue.Empty
           select new Place(GameData.GetId(container.Id, layer.Index, slot.Index), slot.Item),
    ];

    private readonly record struct Place(int Id, int Kind);
}
