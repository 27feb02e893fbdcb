namespace Larkspin;

/// <summary>A record that can be well-formed and still unusable. One with a problem is treated like unreadable text.</summary>
public interface ICheckedRecord
{
    /// <summary>Why the record's readers would crash or hang on it, or take from the player, or null when none would.</summary>
    string? FindProblem();
}
