namespace Sorting.Board;

/// <summary>What happens inside a level. The few events that the rest of the game hears too are the shared ones.</summary>
public sealed class BoardEvents(GameEvents shared)
{
    public SimpleEvent BoardDataChanged => shared.BoardDataChanged;

    public SimpleEvent BoardDataRestored => shared.BoardDataRestored;

    public SimpleEvent GameplayStarted => shared.GameplayStarted;

    public SimpleEvent GameplayFinished => shared.GameplayFinished;

    public BoolEvent GameplayFocused => shared.GameplayFocused;

    public SimpleEvent NewBoardDataInitialized { get; } = new();

    public SimpleEvent PreLevelStuffProcessed { get; } = new();

    public SimpleEvent ItemsMatched { get; } = new();

    public SimpleEvent ItemsCounterChanged { get; } = new();

    public SimpleEvent ItemsCleared { get; } = new();

    public SimpleEvent NoMoreMoves { get; } = new();

    public BoolEvent ItemDraggingChanged { get; } = new();

    public SimpleEvent ButterflyCollected { get; } = new();

    /// <summary>A flying star has reached its counter.</summary>
    public SimpleEvent StarCollected { get; } = new();

    public SimpleEvent SavedWithFreeEditMode { get; } = new();

    /// <summary>The level time or the time freeze changed.</summary>
    public SimpleEvent TimerChanged { get; } = new();

    public SimpleEvent TimerFinished { get; } = new();

    public SimpleEvent TimeFreezeCancelRequested { get; } = new();

    public SimpleEvent ComboInitialized { get; } = new();

    /// <summary>False when a match extended the combo, true when it stopped.</summary>
    public BoolEvent ComboChanged { get; } = new();

    public SimpleEvent PowerUpUsed { get; } = new();

    /// <summary>Carries the <see cref="PowerUps"/> value whose tutorial was closed.</summary>
    public IntEvent PowerUpTutorialShown { get; } = new();

    public ShowPowerUpHintRequestedEvent ShowPowerUpHintRequested { get; } = new();

    public SimpleEvent InputBlockerPressed { get; } = new();
}
