namespace Sorting.Level;

/// <summary>What is played at one player level: the lines to choose from, and the settings they are played with.</summary>
public sealed class ProgressionData
{
    public int Id;
    public int[]? Levels;
    public int[]? Buckets;
    public string? Difficulty;
    public string? ForceDifficultyLabel;
    public int Time = 300;
    public string? Theme;
    public bool IsBonus;
    public ObstaclesItemsData? ObstaclesData;
}

public sealed class ObstaclesItemsData
{
    /// <summary>None, an exact count, or the two ends of a range.</summary>
    public int[]? mystery_count;
}
