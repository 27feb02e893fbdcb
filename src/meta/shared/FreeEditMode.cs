namespace Sorting.Meta;

/// <summary>What a touch does to the board while a tester edits it.</summary>
public enum FreeEditMode
{
    Disabled = -1,
    Remove,
    ToggleLock,
}

public sealed class FreeEditModeVariable(string key = "") : RecordVariable<FreeEditMode>(key, FreeEditMode.Disabled);
