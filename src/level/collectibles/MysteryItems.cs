namespace Sorting.Level;

/// <summary>Chooses the items that hide their picture.</summary>
public static class MysteryItems
{
    /// <summary>A draw that meets only kinds already seen adds nothing, so there may be fewer than the level asks for.</summary>
    public static void InitializeMysteryItems(this BoardData board, LevelData levelData)
    {
        List<int> ids = [];
        List<int> kinds = [];
        int draws = Math.Min(levelData.MysteryItemsCount, board.ItemsCounter);
        for (int draw = 0; draw < draws; draw++)
        {
            int layer = board.GetLayerByProbability(levelData.MysteryItemsWeights);
            if (layer < 0 || board.PresentContainers.Where(each => each.Layers.Count > layer).Random() is not { } container)
                continue;

            List<int> candidates = [];
            foreach (var (slot, kind) in container.Layers[layer].ItemIds.Index())
            {
                if (kind < 0 || kinds.Contains(kind))
                    continue;

                kinds.Add(kind);
                candidates.Add(GameData.GetId(container.Id, layer, slot));
            }

            if (candidates.Count > 0)
                ids.Add(candidates.Random());
        }

        board.MysteryIds = [.. ids];
        board.MysteryItemIds = [.. kinds];
    }

    /// <summary>A layer index drawn by weight, or -1. The first weight is that of the tallest container's front layer.</summary>
    public static int GetLayerByProbability(this BoardData board, int[]? weights)
    {
        int height = board.PresentContainers.Select(container => container.Layers.Count).DefaultIfEmpty().Max();
        int[] used = [.. (weights ?? []).Take(height)];
        float total = used.Sum(weight => (float)weight);
        if (total <= 0)
            return -1;

        float draw = Engine.Current.Random.Value;
        float reached = 0;
        for (int depth = 0; depth < used.Length; depth++)
        {
            reached += used[depth] / total;
            if (reached > draw)
                return height - 1 - depth;
        }

        return -1;
    }
}
