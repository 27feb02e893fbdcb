namespace Sorting.Level;

/// <summary>How hard a level is dealt. A level's line holds one seed for each value from 0 up.</summary>
public enum LevelDifficulty
{
    Unknown = -1,
    VeryEasy = 0,
    Easy = 1,
    Medium = 2,
    Hard = 3,
    VeryHard = 4,
}
