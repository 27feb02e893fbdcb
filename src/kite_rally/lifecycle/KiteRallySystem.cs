namespace KiteRally;

/// <summary>A timed race for levels against four simulated opponents, then a cooldown, then the next race.</summary>
public sealed class KiteRallySystem : _LarkspinSystem_Configurable<GameConfig_KiteRally>
{
    public const int OpponentCount = 4;

    private readonly OpponentProgressController _opponents;
    private readonly LeaderboardController _leaderboard;
    private bool _startedPopupBusy;

    public KiteRallySystem(GameConfig_KiteRally links, KiteRallyVariables variables, params _LarkspinSystem[] dependencies)
        : base(links, dependencies)
    {
        Variables = variables;
        _opponents = new OpponentProgressController(this, links.OpponentScheduleStrategy, links.LevelCompleteStrategy);
        _leaderboard = new LeaderboardController(this, links.PlayerProfileProvider, links.OpponentProvider);

        EventTimer.OnExpired.Subscribe(OnTimerExpired);
        links.LevelResultProvider?.OnLevelStarted.Subscribe(NotifyLevelStarted);
        links.LevelResultProvider?.OnLevelWon.Subscribe(NotifyLevelWon);
        links.LevelResultProvider?.OnLevelLost.Subscribe(NotifyLevelLost);
        links.LevelResultProvider?.OnLevelRestarted.Subscribe(NotifyLevelRestarted);
        Engine.Current.Quitting += () => links.AnalyticsService?.Deinitialize();
    }

    /// <summary>Something that a screen shows has changed.</summary>
    public SimpleEvent OnChanged { get; } = new();

    public SimpleEvent OnEventStarted { get; } = new();

    /// <summary>Raised with the reason, while the record still holds the event that ended.</summary>
    public StringEvent OnEventEnded { get; } = new();

    public SimpleEvent OnLevelStarted { get; } = new();

    public SimpleEvent OnLevelWon { get; } = new();

    public SimpleEvent OnLevelLost { get; } = new();

    public SimpleEvent OnLevelRestarted { get; } = new();

    public KiteRallyPlayerData Data => Variables.PlayerData.Value;

    public KiteRallyConfig Config => Variables.Configurable.Value;

    /// <inheritdoc cref="KiteRallyVariable_Configurable.Rules"/>
    public KiteRallyConfig Rules => Variables.Configurable.Rules;

    public TimerWithOffsetVariable EventTimer => Variables.EventTimer;

    public int PlayerLevel => Variables.PlayerLevel.Value;

    public EventPhase Phase => Data switch
    {
        { EventOccurrence: 0 } => EventPhase.NeverStarted,
        { IsActive: true } => Data.TimerStarted ? EventPhase.Running : EventPhase.WaitingForStart,
        _ => Data.CooldownStartedAt == default ? EventPhase.Idle : EventPhase.Cooldown,
    };

    public bool HasInternet => Facade.Instance.Execute<bool>(ConnectivityCommands.HasInternet);

    public bool TimerExpired => EventTimer.GetRemainingTime() <= TimeSpan.Zero;

    public bool IsEventRunning => Data.IsUnderWay && !TimerExpired;

    public bool IsVisible => IsUnlocked && HasInternet && Data.TimerStarted;

    public bool ShouldShowEventStartedPopup => IsUnlocked && HasInternet && Data is { IsActive: true, TimerStarted: false };

    public bool StartedPopupIsBusy => _startedPopupBusy && !Data.TimerStarted;

    /// <summary>Wins are not counted: the score follows from the player level.</summary>
    public int PlayerScore => Data.IsActive ? Capped(PlayerLevel - Data.StartingLevel) : Data.FinalScore;

    internal KiteRallyVariables Variables { get; }

    internal float HoursElapsed => _opponents.GetHoursElapsed();

    internal int EventHours => Data.EventDuration > 0 ? Data.EventDuration : Rules.duration;

    private bool IsUnlocked => Config.enable && PlayerLevel >= Config.min_level - 1;

    private bool CooldownElapsed => EventTimer.Now - Data.CooldownStartedAt >= TimeSpan.FromHours(Rules.cooldown);

    private bool PlayerHasFinished => PlayerScore >= Rules.levels_per_event;

    private bool RaceIsDecided => PlayerHasFinished || _leaderboard.PodiumFull();

    public override void Initialize()
    {
        base.Initialize();
        MarkInitialized();
        config.AnalyticsService?.Initialize();
        config.NotificationService?.RegisterNotifications();
        TakeUpRecord();
    }

    public void OnHomeScreenOpened()
    {
        TryActivateNewEvent();
        if (IsEventRunning)
            ApplyDurationChange();
        if (IsEventRunning && _opponents.HasScheduleConfigChanged())
            _opponents.RefreshOpponentSchedules();
        ApplyOpponentProgress();

        if (Data.IsUnderWay && (TimerExpired || RaceIsDecided))
            EndEvent(timedOut: TimerExpired);
        else
            NotifyChanged();
    }

    public void StartTimer()
    {
        if (Data.TimerStarted)
            return;
        Data.TimerStarted = true;
        Data.StartingLevel = PlayerLevel;
        Data.EventStartedAt = EventTimer.Now;
        Data.EventDuration = Rules.duration;
        SetTimer(Data.EventStartedAt, TimeSpan.FromHours(Rules.duration));
        OnEventStarted.Invoke();
        SaveAndNotify();
    }

    public void NotifyLevelStarted()
    {
        if (Initialized && Data.IsActive)
            StartTimer();
        if (Initialized && IsEventRunning)
            OnLevelStarted.Invoke();
    }

    public void NotifyLevelWon()
    {
        if (!Initialized || !IsEventRunning)
            return;
        RecordPlayersFinish();
        _opponents.ApplyLevelCompleteProgress();
        OnLevelWon.Invoke();

        if (RaceIsDecided)
            EndEvent(timedOut: false);
        else
            SaveAndNotify();
    }

    public void NotifyLevelLost()
    {
        if (!Initialized || !IsEventRunning)
            return;
        _opponents.ApplyLevelCompleteProgress();
        Save();
        OnLevelLost.Invoke();
    }

    public void NotifyLevelRestarted()
    {
        if (Initialized && IsEventRunning)
            OnLevelRestarted.Invoke();
    }

    public void ApplyOpponentProgress()
    {
        if (!Data.IsUnderWay)
            return;

        // A player who quit on the last win's popup was never reported, and still crossed the line before these did.
        RecordPlayersFinish();
        _opponents.SyncOpponentScores();
        Save();
    }

    public void RequestLevelStart() => config.LevelStartRequester.RequestLevelStart();

    public void NotifyStartedPopupOpened() => _startedPopupBusy = true;

    public void NotifyStartedPopupClosed() => _startedPopupBusy = false;

    public int GetPlayerPosition() => _leaderboard.GetPlayerPosition();

    public List<RankedEntry> GetRankedEntries() => _leaderboard.GetRankedEntries();

    public int GetPositionInLeaderboard(int score, int finishOrder) => _leaderboard.GetPositionInLeaderboard(score, finishOrder);

    /// <summary>No id means the player.</summary>
    public Sprite? GetPhoto(string? photoId) =>
        photoId.EmptyOrNull() ? config.PlayerProfileProvider?.GetPhoto() : config.OpponentProvider.GetPhoto(photoId);

    public void Save() => Variables.PlayerData.ForceSerialize();

    public void NotifyChanged() => OnChanged.Invoke();

    internal void SaveAndNotify()
    {
        Save();
        NotifyChanged();
    }

    internal int Capped(int score) => Math.Max(0, Math.Min(score, Rules.levels_per_event));

    /// <summary>Runs the timer over a window. It does not tick yet, so it cannot expire inside this call.</summary>
    internal void SetTimer(DateTime start, TimeSpan length)
    {
        EventTimer.Stop();
        EventTimer.SetStartAndEndTime(start.ToTimestamp(), start.ToTimestamp() + (long)length.TotalSeconds);
    }

    /// <summary>Catches up with what happened while the game was closed.</summary>
    internal void TakeUpRecord()
    {
        EventTimer.Stop();
        EventTimer.Initialize();
        Variables.Configurable.KeepIfRunnable();
        switch (Phase)
        {
            case EventPhase.Idle:
                BeginCooldown();
                Save();
                break;
            case EventPhase.Cooldown when CooldownElapsed:
                TryActivateNewEvent();
                break;
            case EventPhase.Cooldown:
                SetTimer(Data.CooldownStartedAt, TimeSpan.FromHours(Rules.cooldown));
                break;
            case EventPhase.Running:
                CountFromThePlayersLevel();
                CountFromTheTimersStart();
                ApplyDurationChange();
                EventTimer.Stop();
                EventTimer.Start();
                break;
        }
    }

    // Levels only rise, so a start above the player's level was not read; the race counts the levels won from here on.
    private void CountFromThePlayersLevel()
    {
        if (Data.StartingLevel <= PlayerLevel)
            return;
        Data.StartingLevel = PlayerLevel;
        Save();
    }

    // A start that was not read reads as the first of all days, and would run the opponents' schedules out at once; the
    // event's timer was set from the same moment, so the race counts its hours from there.
    private void CountFromTheTimersStart()
    {
        long timerStart = EventTimer.Value.startTimestamp;
        if (Data.EventStartedAt != default || timerStart <= 0)
            return;
        Data.EventStartedAt = timerStart.ToDateTime();
        Save();
    }

    private void TryActivateNewEvent()
    {
        bool isDue = Phase == EventPhase.NeverStarted || (Phase == EventPhase.Cooldown && CooldownElapsed);
        if (!isDue || !IsUnlocked || Data.IsActive || Data.HasPendingReward)
            return;
        Data.ResetForNewEvent(PlayerLevel, config.OpponentProvider.GetOpponents(OpponentCount)?.ToArray());

        // A cooldown that the configuration cut short would otherwise run on, and end the new event when it expired.
        EventTimer.Stop();
        _opponents.GenerateOpponentSchedules();
        SaveAndNotify();
    }

    private void ApplyDurationChange()
    {
        if (Rules.duration == Data.EventDuration)
            return;
        Data.EventDuration = Rules.duration;
        SetTimer(Data.EventStartedAt, TimeSpan.FromHours(Rules.duration));
        Save();
    }

    private void RecordPlayersFinish()
    {
        if (PlayerHasFinished && Data.FinishOrder == 0)
            Data.FinishOrder = _opponents.NextPodiumStep();
    }

    private void EndEvent(bool timedOut)
    {
        Data.FinalScore = PlayerScore;
        Data.IsActive = false;
        Data.FinalPosition = GetPlayerPosition();
        BeginCooldown();
        OnEventEnded.Invoke(timedOut ? Constants.EndReasonExpired : Constants.EndReasonCompleted);
        SaveAndNotify();

        // Last, because a cooldown of no length expires here and replaces the record that the listeners above read.
        EventTimer.Update();
    }

    private void BeginCooldown()
    {
        Data.CooldownStartedAt = EventTimer.Now;
        SetTimer(Data.CooldownStartedAt, TimeSpan.FromHours(Rules.cooldown));
    }

    private void OnTimerExpired()
    {
        if (Data.IsUnderWay)
        {
            ApplyOpponentProgress();
            EndEvent(timedOut: true);
        }
        else if (Phase == EventPhase.Cooldown)
        {
            // Back-dated, so that it still counts as elapsed at a later try, whatever cut the timer short.
            Data.CooldownStartedAt = EventTimer.Now.AddHours(-(Rules.cooldown + 1));
            Save();
            TryActivateNewEvent();
        }
    }
}
