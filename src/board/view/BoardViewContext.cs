namespace Sorting.Board;

/// <summary>What the views of a board work with. One is shared by all of them.</summary>
public sealed class BoardViewContext
{
    public required BoardManager Manager { get; init; }

    public required InputsManager Inputs { get; init; }

    public required TimersManager Timers { get; init; }

    public required MatchAnimationManager MatchAnimations { get; init; }

    public required MatchCheerManager Cheers { get; init; }

    public required AnimationsManager Flights { get; init; }

    public required ItemsManager Items { get; init; }

    public required ThemeProgressionManager Themes { get; init; }

    public required AdsManager Ads { get; init; }

    public required UISystem Screens { get; init; }

    /// <summary>Carries a dragged item above the board and the bars.</summary>
    public required Node DraggingParent { get; init; }

    public BoardBursts Bursts { get; } = new();

    public ButterflyFlights Butterflies { get; } = new();

    public DraggableItemVariable DraggedItem { get; } = new();

    public BoardData Data => Manager.BoardData;

    public FreeEditMode FreeEditMode => Manager.Variables.FreeEditMode.Value;
}
