/*
 * InitializeBoard starts a new board and RestoreBoard resumes a saved one; both clear the view at
 * once and run DisplayBoard a frame later, which fills the view, readies the clocks and checks
 * whether the level is already over. During play, each match arrives in OnItemsMatched, which
 * updates combo, stars and shards and then calls CheckIfGameCompleted. A cleared board or a lack
 * of moves leads to EndPlay, which raises the matching event and stops the clocks. BoardView has
 * to be set before a board is shown, since a missing view is silently skipped.
 */
namespace Sorting.Board;

/// <summary>Starts and resumes the live board, follows up every match, and applies the two rules that end a level.</summary>
public sealed class BoardManager(
    LiveBoard board,
    BoardTuning tuning,
    LevelClocks clocks,
    BoardOpening opening,
    MovesRule moves,
    LevelsReader levelsReader,
    GeneralMiscVariable_Configurable generalMisc,
    AnalyticsManager analytics)
{
    private const float ItemsCounterDelay = 0.8f;
    private const float Halfway = 0.5f;

    private Routine? _display;
    private Routine? _preLevel;

    /// <summary>The view is made from this manager, so the link is set later.</summary>
    public UIView_GameBoard? BoardView { get; set; }

    /// <summary>Carries the id of a container whose last layer has been emptied.</summary>
    public IntEvent ContainerCleared { get; } = new();

    public BoardEvents Events => board.Events;

    public GameVariables Variables => board.Variables;

    public BoardTuning Tuning => tuning;

    public BoardData BoardData => board.Data;

    public bool BoardDataModified
    {
        get => board.IsModified;
        set => board.IsModified = value;
    }

    /// <summary>
    /// The tuning value is in world units, while pointer distances are compared in stage units,
    /// hence the conversion.
    /// </summary>
    public float DragStartDistance => tuning.DragStartDistanceVariable.Value * Stage.UnitsPerWorldUnit;

    public float DragStartHoldTime => tuning.DragStartHoldTimeVariable.Value;

    public float DragOffset => tuning.DragOffsetVariable.Value * Stage.UnitsPerWorldUnit;

    public float DraggedItemSize => tuning.DraggedItemSizeVariable.Value;

    public float SnapToCursorTime => tuning.SnapToCursorTimeVariable.Value;

    public float SnapToSlotSpeed => tuning.SnapToSlotSpeedVariable.Value;

    public float ReturnToSlotSpeed => tuning.ReturnToSlotSpeedVariable.Value;

    public float ContainerVisibilityLimit => tuning.VisibilityLimitVariable.Value;

    public bool ShowLayersInSingleContainers => generalMisc.Value.show_layers_in_single_containers;

    public LevelDifficulty GetCurrentLevelDifficultyLabel() => levelsReader.GetLevelDifficultyLabel(BoardData.Level);

    public void InitializeBoard(bool simulator)
    {
        BoardData.GameStarted = true;
        Variables.GameplayTime.Value = BoardData.TimeLimit;
        // The extras go onto the board before it is saved and announced, so that both the save and
        // the listeners include them.
        opening.Extras.PlaceOn(BoardData);
        board.SaveChanges();
        Events.BoardDataChanged.Invoke();
        Events.ItemsCounterChangedEvent.Invoke();
        ShowNextFrame(DisplayBoard);
        // Has to come after ShowNextFrame, which kills any running pre-level routine and would end
        // this one too.
        if (!simulator)
            _preLevel = Routine.Run(opening.PreLevel.ProcessPreLevelStuff());
    }

    public void RestoreBoard()
    {
        board.IsModified = false;
        BoardData.GameRestored = true;
        Events.BoardDataRestored.Invoke();
        ShowNextFrame(() =>
        {
            DisplayBoard();
            // A restored board does not run the pre-level sequence, so its finishing event is
            // raised here, once the board is on display.
            Events.PreLevelStuffProcessedEvent.Invoke();
        });
    }

    public void LeaveGameplay()
    {
        // Comes first, so that a display still waiting for its frame cannot start the level after
        // the player has left.
        StopOpening();
        clocks.Timers.StopGameplayTimer();
        // The combo value is kept here, whereas EndPlay resets it.
        clocks.Combo.StopComboTimer(resetComboValue: false);
        board.SaveChanges();
    }

    public void SaveBoardData() => board.Save();

    /// <summary>Marks the board modified and saves it.</summary>
    public void SaveChanges()
    {
        BoardDataModified = true;
        SaveBoardData();
    }

    /// <inheritdoc cref="LiveBoard.HoldSaves"/>
    public IDisposable HoldSaves() => board.HoldSaves();

    public void OnItemsMatched(int itemType)
    {
        LevelFeedback.Match();
        clocks.Combo.StartComboTimer(initialize: false);
        Events.ItemsMatchedEvent.Invoke();
        if (BoardData.GetGoalsProgress() >= Halfway)
            analytics.TrackFTUEAction(FTUESteps.HalfwayLevel(Variables.PlayerLevel.Value + 1));

        // The counter event follows 0.8 seconds after the match, while the rules below are applied
        // at once.
        Routine.After(ItemsCounterDelay, Events.ItemsCounterChangedEvent.Invoke);

        // A level is paid once, when it is won; a match still playing out then, such as a magnet's, earns nothing more.
        if (!BoardData.GameFinished)
        {
            BoardData.CollectStars(completed: BoardData.ItemsCounter == 0);
            if (BoardData.IsBonus)
                BoardData.CollectGemsShards(clocks.Combo.MatchBonusItems(itemType));
        }

        // Only marks the change; SaveChanges would also write the board.
        board.IsModified = true;
        CheckIfGameCompleted();
    }

    public void CheckIfGameCompleted()
    {
        // Being cleared is tested first, because an empty board has no moves either and would
        // otherwise end as a loss.
        if (board.IsCleared)
            EndPlay(Events.ItemsClearedEvent);
        else
            CheckIfAnyMovesAvailable();
    }

    public void CheckIfAnyMovesAvailable()
    {
        if (!moves.AnyMoveExists())
            EndPlay(Events.NoMoreMovesEvent);
    }

    public void UseBonus(int bonusType)
    {
        // A bonus type without seconds gives null and leaves the level time alone.
        if (opening.Extras.SecondsFor((BonusType)bonusType) is { } seconds)
            clocks.Timers.AddGameplayTime(seconds);
    }

    public void CollectButterfly(int id)
    {
        BoardData.CollectButterfly(id);
        board.IsModified = true;
        Events.ButterflyCollectedEvent.Invoke();
    }

    public void InvokeContainerCleared(int id) => ContainerCleared.Invoke(id);

    public void FinishItemsAnimations() => BoardView?.FinishItemsAnimations();

    private void ShowNextFrame(Action display)
    {
        // Dropping the pending display means that when two boards are requested within one frame,
        // only the later one appears.
        StopOpening();
        BoardView?.Reset();
        _display = Routine.NextFrame(display);
    }

    private void StopOpening()
    {
        _display?.Kill();
        _preLevel?.Kill();
    }

    private void DisplayBoard()
    {
        BoardView?.Initialize(BoardData);
        clocks.Timers.StopGameplayTimer();
        // The clock stays stopped until an item is pressed, so a board resumed with no time left
        // has to be caught here.
        clocks.Timers.CheckTimeIsUp();
        clocks.Combo.StartComboTimer(initialize: true);
        // A resumed board may already be cleared or stuck, with no further match to trigger the
        // check.
        CheckIfGameCompleted();
    }

    private void EndPlay(SimpleEvent reason)
    {
        // Listeners run before the clocks stop, so they can still read the combo before it is
        // reset.
        reason.Invoke();
        clocks.Timers.StopGameplayTimer();
        clocks.Combo.StopComboTimer(resetComboValue: true);
    }
}

/// <summary>The clocks that run while a board is played.</summary>
public sealed record LevelClocks(TimersManager Timers, BonusLevelManager Combo);

/// <summary>What a new board goes through before the player may touch it.</summary>
public sealed record BoardOpening(BoardExtras Extras, PreLevelSequence PreLevel);
