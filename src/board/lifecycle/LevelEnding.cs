namespace Sorting.Board;

/// <summary>Ends the level in play as won or lost. A level is won once, and a cleared board is always a win.</summary>
public sealed class LevelEnding
{
    private const float CompletionDelay = 1;

    private static readonly Loss MovesOut = new(LevelEnd.MovesOut, Blockers.NoMoreMoves, Delay: 0.25f);
    private static readonly Loss TimeOut = new(LevelEnd.TimeOut, Blockers.TimerFinished, Delay: 1);

    private readonly LiveBoard _board;
    private readonly LevelStates _states;
    private readonly InputsManager _inputs;
    private readonly TimersManager _timers;
    private readonly FreeEditModeManager _freeEdit;
    private readonly LevelPayout _payout;
    private bool _isUndecided;
    private Routine? _losing;

    public LevelEnding(
        LiveBoard board,
        LevelStates states,
        InputsManager inputs,
        TimersManager timers,
        FreeEditModeManager freeEdit,
        LevelPayout payout)
    {
        (_board, _states, _inputs, _timers, _freeEdit, _payout) = (board, states, inputs, timers, freeEdit, payout);
        board.Events.ItemsClearedEvent.Subscribe(CompleteLevel);
        board.Events.NoMoreMovesEvent.Subscribe(OnNoMoreMoves);
        board.Events.GameplayTimerFinishedEvent.Subscribe(OnTimerFinished);
        board.Events.GameplayFocused.Subscribe(OnGameplayFocused);
    }

    /// <summary>No ad break may be shown.</summary>
    public bool StopAdBreak { get; set; }

    public int GemsForLevel => _payout.GemsForLevel;

    /// <summary>
    /// Neither won nor lost, nor about to be restarted: a level that the player can step away from and come back to.
    /// A revive, which closes the level-lost popup, puts the level back in play.
    /// </summary>
    public bool IsInPlay => _isUndecided && _losing?.IsRunning != true && !_states.IsEnding;

    public void BeginPlay()
    {
        _losing?.Kill();
        _isUndecided = true;
    }

    public void EndPlay()
    {
        _losing?.Kill();
        _isUndecided = false;
    }

    public void CompleteLevel()
    {
        if (!_isUndecided)
            return;

        EndPlay();
        StopAdBreak = true;
        _freeEdit.DisableFreeEditMode();
        Routine.Run(Complete());
    }

    private IEnumerator<Wait> Complete()
    {
        using var blocker = _inputs.Block(Blockers.GameCompleted);
        yield return Wait.Seconds(CompletionDelay);
        _board.Variables.SetLevelEnd(LevelEnd.Win, LevelEnd.Win);
        _board.Data.GameFinished = true;
        _board.SaveChanges();
        _payout.Pay();
        LevelFeedback.Finish();
        _board.Events.TimeFreezeCancelRequestedEvent.Invoke();
        _states.Won.Activate();
        _board.Variables.AttemptCount.Value = 1;
        _payout.Report();
    }

    private void OnGameplayFocused(bool hasFocus)
    {
        if (IsInPlay)
            _board.Events.FocusedInPlay.Invoke(hasFocus);
    }

    private void OnNoMoreMoves() => Lose(MovesOut);

    private void OnTimerFinished() => Lose(TimeOut);

    private void Lose(Loss loss)
    {
        if (_board.Data.IsBonus || _board.IsCleared)
            CompleteLevel();
        else if (_isUndecided && _losing?.IsRunning != true)
            _losing = Routine.Run(ShowLoss(loss));
    }

    private IEnumerator<Wait> ShowLoss(Loss loss)
    {
        NoteUnlessRestarted(LevelEnd.Lose, loss.Reason);

        using var blocker = _inputs.Block(loss.Blocker);
        yield return Wait.Seconds(loss.Delay);

        // A move or a power-up that is still playing out may yet clear the board.
        yield return Wait.While(() => Blockers.ChangingTheBoard.Any(_inputs.HasProcess));
        // A time bonus that was tapped in the last moment pays out after the clock has reached zero.
        if (loss == TimeOut && !_timers.TimeIsUp)
        {
            NoteUnlessRestarted("", "");
            _timers.StartGameplayTimer();
            yield break;
        }

        LevelFeedback.Finish();
        if (!_states.System.ContainsState(_states.Lost))
            _states.Lost.Activate();
    }

    private void NoteUnlessRestarted(string result, string reason)
    {
        if (_board.Variables.LevelEndResult.Value != LevelEnd.Restart)
            _board.Variables.SetLevelEnd(result, reason);
    }

    private sealed record Loss(string Reason, string Blocker, float Delay);
}
