namespace Larkspin;

/// <summary>How the history of screens is kept, and what rests under a popup.</summary>
public sealed class LarkspinGameConfig_UI
{
    /// <summary>States that clear the history when they are activated, so that going back never leaves them.</summary>
    public HashSet<UIStateBase> resetHistoryForStates { get; } = [];

    /// <summary>The kinds of node and component that a screen switches off while it lies under a popup.</summary>
    public HashSet<Type> componentsToDeactivateOnFocusLost { get; } = [];

    /// <summary>Whether going back first forgets what lies between two visits to one state.</summary>
    public bool removeStateLoops { get; init; }
}
