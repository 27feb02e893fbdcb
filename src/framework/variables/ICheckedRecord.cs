namespace Larkspin;

/// <summary>A record that can be well-formed and still unusable. One with a problem is treated like unreadable text.</summary>
public interface ICheckedRecord
{
    /// <summary>Why the record's readers would crash or hang on it, or null when they would not.</summary>
    string? FindProblem();
}
