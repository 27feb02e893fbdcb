/*
 * Runs two routines for a level: a countdown that takes one second at a time from the level time
 * or from a running freeze, and a counter that gathers the seconds in play in _unstoredSeconds on
 * each frame. The countdown's tick moves those seconds into TimeSpentInLevel and then checks for
 * the end of the time, which stops the countdown. Pausing, quitting and stopping the counter store
 * them as well.
 */
namespace Sorting.Board;

/// <summary>The countdown of a level and the time spent in it. Both stand still under a popup.</summary>
public sealed class TimersManager
{
    private readonly LiveBoard _board;
    private readonly LevelStates _states;
    private readonly BonusLevelManager _combo;
    private Routine? _countdown;
    private Routine? _timeSpentCounter;
    private float _unstoredSeconds;

    public TimersManager(LiveBoard board, LevelStates states, BonusLevelManager combo)
    {
        (_board, _states, _combo) = (board, states, combo);
        board.Events.OnPowerUpTutorialShownEvent.Subscribe(OnPowerUpTutorialShown);
        // Only the variable changes here, with no GameplayTimerChangedEvent; UIView_GameTimer
        // listens to the same request to stop its frost.
        board.Events.TimeFreezeCancelRequestedEvent.Subscribe(() => Freeze.Value = 0);
        Engine.Current.PauseChanged += _ => StoreTimeSpent();
        Engine.Current.Quitting += StoreTimeSpent;
    }

    public bool IsGameplayTimerRunning => _countdown?.IsRunning == true;

    public bool IsTimeSpentInLevelTimerRunning => _timeSpentCounter?.IsRunning == true;

    public bool TimeIsUp => Time.Value == 0;

    private IntVariable Time => _board.Variables.GameplayTime;

    private IntVariable Freeze => _board.Variables.GameplayTimeFreeze;

    public void StartGameplayTimer()
    {
        if (IsGameplayTimerRunning)
            return;

        _board.Events.GameplayTimerChangedEvent.Invoke();
        _countdown = Routine.Every(1, Tick);
    }

    public void StopGameplayTimer() => _countdown?.Kill();

    /// <summary>Changes the level time. Seconds that are taken away come out of a running freeze first.</summary>
    public void AddGameplayTime(int seconds)
    {
        if (seconds < 0 && Freeze.Value > 0)
        {
            // With 3 frozen seconds and -5 to add, the freeze drops to 0 and the remaining -2 goes
            // to the level time. A tick's -1 is wholly absorbed while any freeze is left.
            int frozen = Math.Min(Freeze.Value, -seconds);
            Freeze.Value -= frozen;
            seconds += frozen;
        }

        // TimeIsUp compares with exactly 0, so the time must not go below it: 3 seconds less 5
        // gives 0.
        Time.Value = Math.Max(0, Saturating.Sum(Time.Value, seconds));
        if (TimeIsUp && _states.System.CurrentState == _states.DebugMain)
            _states.System.OnBackAll();
        _board.Events.GameplayTimerChangedEvent.Invoke();
    }

    public void CheckTimeIsUp()
    {
        if (!TimeIsUp)
            return;

        _board.SaveChanges();
        _board.Events.GameplayTimerFinishedEvent.Invoke();
        _combo.StopComboTimer(resetComboValue: true);
        StopGameplayTimer();
    }

    public void StartTimeSpentInLevelTimer()
    {
        // A second counter beside a running one would add each frame twice.
        if (!IsTimeSpentInLevelTimerRunning)
            _timeSpentCounter = Routine.Run(CountTimeSpent());
    }

    public void StopTimeSpentInLevelTimer()
    {
        _timeSpentCounter?.Kill();
        StoreTimeSpent();
    }

    /// <summary>
    /// The seconds not yet stored go too, or the next store would add them to the fresh count.
    /// </summary>
    public void ResetTimeSpentInLevel() => _board.Variables.TimeSpentInLevel.Value = _unstoredSeconds = 0;

    private void Tick()
    {
        if (!_states.IsInPlay || _board.Variables.FreeEditModeEnabled.Value)
            return;

        // The order matters: CheckTimeIsUp saves the board, so the time must be lowered and the
        // spent seconds stored before it runs.
        AddGameplayTime(-1);
        StoreTimeSpent();
        CheckTimeIsUp();
    }

    // Counted every frame but stored with the countdown's tick, or every frame would write to the save file.
    private IEnumerator<Wait> CountTimeSpent()
    {
        while (true)
        {
            yield return Wait.NextFrame;
            if (_states.IsInPlay)
                _unstoredSeconds += Engine.Current.DeltaTime;
        }
    }

    private void StoreTimeSpent()
    {
        if (_unstoredSeconds > 0)
            _board.Variables.TimeSpentInLevel.Value += _unstoredSeconds;
        _unstoredSeconds = 0;
    }

    private void OnPowerUpTutorialShown(int powerUpId)
    {
        if ((PowerUps)powerUpId == PowerUps.TimerFreeze)
            StartGameplayTimer();
    }
}
