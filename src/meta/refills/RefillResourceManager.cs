namespace Sorting.Meta;

/// <summary>Spends a refillable resource, brings it back one unit at a time and applies its refill options.</summary>
public abstract class RefillResourceManager
{
    private readonly AnalyticsManager _analytics;
    private readonly StoredAlarm _nextUnit;
    private readonly StoredAlarm _limitReset;

    protected RefillResourceManager(EconomyContext context, RefillableResource resource)
    {
        _analytics = context.Analytics;
        _nextUnit = new StoredAlarm(context.Storage, $"{resource.Key}_restore", () => NextResourceTime, ReplenishResource);
        _limitReset = new StoredAlarm(context.Storage, $"{resource.Key}_limit_reset", () => TimeSpan.FromDays(1), ResetLimit);
        CurrentResourcesVariable = resource;
        CurrentResourcesRestoresVariable = context.Storage.Add(new CountVariable($"{resource.Key}_limited_refills"));
        context.SystemsInitialized.Subscribe(CheckForResourcesReplenish);
        context.SystemsInitialized.Subscribe(CheckForLimitReset);
        context.SystemsInitialized.Subscribe(() => resource.SubscribeToConfig(TakeUpCount));
    }

    /// <summary>Whether a refill of a fixed amount may take the count above the maximum.</summary>
    public bool AllowOvercapOnPurchase { get; init; }

    /// <summary>Raised when a unit has come back while the game was open, and after each refill.</summary>
    public SimpleEvent OnResourcesReplenishedEvent { get; } = new();

    public RefillableResource CurrentResourcesVariable { get; }

    /// <summary>The limited refills taken today, of whichever option.</summary>
    public IntVariable CurrentResourcesRestoresVariable { get; }

    public RefillData Config => CurrentResourcesVariable.Config;

    public int Count
    {
        get => CurrentResourcesVariable.Value;
        private set => CurrentResourcesVariable.Value = value;
    }

    /// <summary>Negative above the maximum.</summary>
    public int CountMissing => Config.max - Count;

    public bool AllResourcesReplenished => Count >= Config.max;

    public bool IsResourceReplenishable => Config.cooldown_minutes >= 0;

    public TimeSpan NextResourceTime => TimeSpan.FromMinutes(Config.cooldown_minutes);

    public TimeSpan TimeUntilNextResource => _nextUnit.TimeLeft;

    public TimeSpan TimeUntilLimitReset => _limitReset.TimeLeft;

    private bool CanRegenerate => IsResourceReplenishable && !AllResourcesReplenished;

    private static DateTime Now => Engine.Current.Clock.LocalNow;

    public virtual void LoseResource()
    {
        if (Count <= 0)
            return;

        // The wait starts first, because the displays read it from inside the count's setter.
        if (!IsResourceReplenishable)
            _nextUnit.Clear();
        else if (!_nextUnit.IsSet)
            _nextUnit.Set(Now + NextResourceTime);

        Count--;
        _analytics.TrackResourceSpent(RewardLocations.LevelComplete, CurrentResourcesVariable.LocalizationKey, 1, Count);
    }

    /// <summary>Adds no more than is missing.</summary>
    public void AddResources(int amount)
    {
        if (!AllResourcesReplenished)
            AddResourcesUnclamped(Math.Min(amount, CountMissing));
    }

    public void AddResourcesUnclamped(int amount)
    {
        Count = int.CreateSaturating((long)Count + amount);
        if (AllResourcesReplenished)
            _nextUnit.Clear();
    }

    /// <summary>Applies an option whose price has been paid.</summary>
    public void ReplenishResources(RefillData.RefillOption option)
    {
        if (option.refill_amount <= 0)
            FillUp();
        else if (AllowOvercapOnPurchase)
            AddResourcesUnclamped(option.refill_amount);
        else
            AddResources(option.refill_amount);

        if (option.daily_limit > 0)
            CountLimitedRefill();
        OnResourcesReplenishedEvent.Invoke();
    }

    /// <summary>Credits the units that fell due while the game was closed. The next one keeps its time.</summary>
    public void CheckForResourcesReplenish()
    {
        if (CanRegenerate && _nextUnit.IsDue)
            CreditUnitsDueSince(_nextUnit.Time);

        StartOrEndWait();
        _nextUnit.Resume();
    }

    /// <summary>Starts or ends the wait for the next unit, after a tester has set the count or the record has changed.</summary>
    public void TakeUpCount()
    {
        StartOrEndWait();
        CurrentResourcesVariable.ForceSerialize();
    }

    public void CheckForLimitReset()
    {
        if (_limitReset.IsDue)
            ResetLimit();
        else
            _limitReset.Resume();
    }

    public void ResetLimit()
    {
        _limitReset.Clear();
        CurrentResourcesRestoresVariable.Value = 0;
    }

    /// <summary>What was bought above the maximum stays.</summary>
    protected void FillUp() => AddResourcesUnclamped(Math.Max(CountMissing, 0));

    private void StartOrEndWait()
    {
        if (!CanRegenerate)
            _nextUnit.Clear();
        else if (!_nextUnit.IsSet)
            _nextUnit.Set(Now + NextResourceTime);
    }

    // A window left open while the computer slept rings once, hours late: it is owed what a start would credit.
    private void ReplenishResource()
    {
        if (!CanRegenerate)
            return;

        CreditUnitsDueSince(_nextUnit.Time);
        OnResourcesReplenishedEvent.Invoke();
    }

    /// <summary>Credits the unit that was due, and one for each whole cooldown since; the next keeps the phase.</summary>
    private void CreditUnitsDueSince(DateTime due)
    {
        long overdue = Math.Max((Now - due).Ticks, 0);
        long cooldown = NextResourceTime.Ticks;
        long units = cooldown == 0 ? CountMissing : (overdue / cooldown) + 1;
        _nextUnit.Set(due.AddTicks(units * cooldown));
        AddResources(int.CreateSaturating(units));
    }

    private void CountLimitedRefill()
    {
        CurrentResourcesRestoresVariable.Value++;
        if (!_limitReset.IsSet)
            _limitReset.Set(Now.Date.AddDays(1));
    }
}
