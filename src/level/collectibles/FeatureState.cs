namespace Sorting.Level;

/// <summary>Where a timed feature is in its cycle.</summary>
public enum FeatureState
{
    Locked = 0,
    InProgress = 1,
    Cooldown = 2,
}
