namespace Sorting.Level;

/// <summary>Small helpers that the level model and board play share.</summary>
public static class GameData
{
    /// <summary>In the order of a line's seeds.</summary>
    public static IReadOnlyList<LevelDifficulty> PlayedDifficulties { get; } =
        [LevelDifficulty.VeryEasy, LevelDifficulty.Easy, LevelDifficulty.Medium, LevelDifficulty.Hard, LevelDifficulty.VeryHard];

    /// <summary>The element that a fresh generator picks, so it depends on the seed and the length alone.</summary>
    public static T? RandomBySeed<T>(IEnumerable<T> collection, int seed)
    {
        var elements = collection as IReadOnlyList<T> ?? [.. collection];
        if (elements.Count > 0)
            return elements[new SeededRandom(seed).Next(0, elements.Count)];

        CoreLogger.Log("Array length is 0. Returning default(0)");
        return default;
    }

    /// <summary>An unseeded draw from 0 to 100, both included, is at most the chance.</summary>
    public static bool CanDoWithChance(int chance) => Engine.Current.Random.Range(0, 101) <= chance;

    /// <summary>Names an item by its place. Layers count from the deepest, so the id outlives the layers in front.</summary>
    public static int GetId(int containerId, int layerId, int slotId) => (containerId * 1000) + (layerId * 100) + slotId;

    public static LevelDifficulty ParseLevelDifficulty(string? difficulty)
    {
        if (string.IsNullOrEmpty(difficulty))
            return LevelDifficulty.Medium;

        string name = difficulty.Trim().Replace(" ", "", StringComparison.Ordinal);
        return Enum.GetValues<LevelDifficulty>().FirstOrDefault(
            value => value.ToString().Equals(name, StringComparison.OrdinalIgnoreCase), LevelDifficulty.VeryEasy);
    }
}
