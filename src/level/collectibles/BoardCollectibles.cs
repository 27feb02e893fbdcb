namespace Sorting.Level;

/// <summary>Puts a level's stars and butterflies on the board, and counts what the player collects.</summary>
public static class BoardCollectibles
{
    public static void InitializeStars(this BoardData board, int starsToCollect)
    {
        board.TotalStars = starsToCollect;
        board.StarsPerMatch = starsToCollect / (float)Math.Max(board.TotalMatches, 1);
    }

    public static void CollectStars(this BoardData board, bool completed) =>
        board.StarsCollected = completed ? board.TotalStars : board.StarsCollected + board.StarsPerMatch;

    public static void CollectGemsShards(this BoardData board, int amount) =>
        board.GemsShardsCollected = Saturating.Sum(board.GemsShardsCollected, amount);

    /// <summary>Hides the event's butterflies on items at any depth; as many as fit.</summary>
    public static void InitializeButterflies(this BoardData board, ButterflyChestData data)
    {
        if (!data.IsInProgress)
            return;

        var perches = board.PresentContainers.Where(container => container.CurrentLayer.HasAnyItems).Select(PerchesIn).ToList();
        int count = Math.Min(data.CountForLevel, perches.SelectMany(layers => layers).Sum(ids => ids.Distinct().Count()));
        List<int> chosen = [];
        while (chosen.Count < count)
        {
            if (perches.Random()?.Random() is { Count: > 0 } ids && ids.Random() is var id && !chosen.Contains(id))
                chosen.Add(id);
        }

        board.ButterfliesIds = [.. chosen];
    }

    public static void CollectButterfly(this BoardData board, int id)
    {
        int index = Array.IndexOf(board.ButterfliesIds, id);
        if (index < 0)
            return;

        board.ButterfliesIds = board.ButterfliesIds.RemoveAt(index);
        board.ButterfliesCollected++;
        Facade.Instance.Execute(TessaryCommands.FireMilestone, "collect_butterfly");
    }

    // Layer by layer, an id for each item. Twins in one layer both stand for the first of them.
    private static List<List<int>> PerchesIn(ContainerData container) =>
    [
        .. container.Layers.Select((layer, index) => layer.ItemIds
            .Where(SlotValue.IsKind)
            .Select(kind => GameData.GetId(container.Id, index, layer.ItemIds.IndexOf(kind)))
            .ToList()),
    ];
}
