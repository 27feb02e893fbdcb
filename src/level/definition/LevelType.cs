namespace Sorting.Level;

/// <summary>Whether a line places its items itself, or gives only a shape that its seed fills.</summary>
public enum LevelType
{
    Specific = 0,
    Generated = 1,
}
