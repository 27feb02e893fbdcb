namespace Sorting.Level;

/// <summary>The line that was drawn for a player level, kept so that a restart or a relaunch finds the same one.</summary>
public sealed class RandomLevel(int playerLevel, int bucketIndex, int levelIndex)
{
    public int PlayerLevel = playerLevel;
    public int BucketIndex = bucketIndex;
    public int LevelIndex = levelIndex;

    public RandomLevel() : this(playerLevel: -1, bucketIndex: 0, levelIndex: 0)
    {
    }
}

public sealed class RandomLevelVariable(string key) : RecordVariable<RandomLevel>(key);
