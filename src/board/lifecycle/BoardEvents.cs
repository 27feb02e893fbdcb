namespace Sorting.Board;

/// <summary>What happens inside a level. The few events that the rest of the game hears too are the shared ones.</summary>
public sealed class BoardEvents(GameEvents shared)
{
    public SimpleEvent BoardDataChanged => shared.BoardDataChanged;

    public SimpleEvent BoardDataRestored => shared.BoardDataRestored;

    public SimpleEvent GameplayStarted => shared.GameplayStarted;

    public SimpleEvent GameplayFinished => shared.GameplayFinished;

    /// <summary>The window gained or lost the focus while the gameplay screen was open, under any popup.</summary>
    public BoolEvent GameplayFocused { get; } = new();

    /// <summary>The same, passed on only while the level is in play.</summary>
    public BoolEvent FocusedInPlay => shared.GameplayFocused;

    public SimpleEvent NewBoardDataInitialized { get; } = new();

    public SimpleEvent PreLevelStuffProcessedEvent { get; } = new();

    public SimpleEvent ItemsMatchedEvent { get; } = new();

    public SimpleEvent ItemsCounterChangedEvent { get; } = new();

    public SimpleEvent ItemsClearedEvent { get; } = new();

    public SimpleEvent NoMoreMovesEvent { get; } = new();

    public BoolEvent ItemDraggingChangedEvent { get; } = new();

    public SimpleEvent ButterflyCollectedEvent { get; } = new();

    /// <summary>A flying star has reached its counter.</summary>
    public SimpleEvent StarCollected { get; } = new();

    public SimpleEvent SavedWithFreeEditModeEvent { get; } = new();

    /// <summary>The level time or the time freeze changed.</summary>
    public SimpleEvent GameplayTimerChangedEvent { get; } = new();

    public SimpleEvent GameplayTimerFinishedEvent { get; } = new();

    public SimpleEvent TimeFreezeCancelRequestedEvent { get; } = new();

    public SimpleEvent ComboInitializedEvent { get; } = new();

    /// <summary>False when a match extended the combo, true when it stopped.</summary>
    public BoolEvent ComboChangedEvent { get; } = new();

    public SimpleEvent PowerUpUsed { get; } = new();

    /// <summary>Carries the <see cref="PowerUps"/> value whose tutorial was closed.</summary>
    public IntEvent OnPowerUpTutorialShownEvent { get; } = new();

    public ShowPowerUpHintRequestedEvent ShowPowerUpHintRequested { get; } = new();

    public SimpleEvent InputBlockerPressedEvent { get; } = new();
}
