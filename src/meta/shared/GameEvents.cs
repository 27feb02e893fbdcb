namespace Sorting.Meta;

/// <summary>The events that cross from one feature to another.</summary>
public sealed class GameEvents(SimpleEvent boardDataChanged)
{
    /// <summary>Raised each time the home screen opens.</summary>
    public SimpleEvent MainInitialized { get; } = new();

    public SimpleEvent GameplayStarted { get; } = new();

    /// <summary>The player has left a level; its result and reason are already stored.</summary>
    public SimpleEvent GameplayFinished { get; } = new();

    /// <summary>
    /// The window gained or lost the focus while a level was in play: neither won nor lost nor being restarted.
    /// </summary>
    public BoolEvent GameplayFocused { get; } = new();

    /// <summary>A new board was started. The board's variable saves on it.</summary>
    public SimpleEvent BoardDataChanged => boardDataChanged;

    /// <summary>A saved board was resumed.</summary>
    public SimpleEvent BoardDataRestored { get; } = new();

    public SimpleEvent NoAdsStateChanged { get; } = new();
}
