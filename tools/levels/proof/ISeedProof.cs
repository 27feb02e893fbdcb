namespace Sorting.Tools;

/// <summary>One way of showing that a level can be won. Many threads ask it at once.</summary>
public interface ISeedProof
{
    /// <summary>Why the line, with its own seed for that difficulty, is not proven; null when it is.</summary>
    string? Refute(string line, LevelDifficulty difficulty);
}
