namespace Sorting.Level;

/// <summary>A level's line cannot be built. The message names the level and the field at fault.</summary>
public sealed class LevelFormatException(string levelId, string field, string problem)
    : FormatException($"Level {levelId}, field \"{field}\": {problem}.");
