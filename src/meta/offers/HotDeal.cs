namespace Sorting.Meta;

/// <summary>One offer with its countdown, its popup and its history. Its clock is its timer's, which a tester can move.</summary>
public sealed class HotDeal(StorageSystem storage, IAP_HotDealPackConfigurable pack, UIStateBase popupState)
{
    private const int LastYearMeaningUnset = 2000;

    private readonly HotDealPlayerDataVariable _data = storage.Add(new HotDealPlayerDataVariable($"{pack.ConfigName}_data"));

    public IAP_HotDealPackConfigurable Pack => pack;

    public UIStateBase PopupState => popupState;

    public TimerWithOffsetVariable Timer { get; } = storage.Add(new TimerWithOffsetVariable($"{pack.ConfigName}_timer"));

    public bool HasTimer => pack.duration != IAP_HotDealPackConfigurable.NoTimer;

    public bool IsTimerStarted => Data.UnlockTimestamp.ToDateTime().Year > LastYearMeaningUnset;

    // The timer reports its expiry in the very second of the end, and whoever hears it asks again at once.
    public bool IsTimerExpired => End <= Now;

    public bool IsTimerRunning => HasTimer && IsTimerStarted && !IsTimerExpired;

    public bool IsAvailable => !HasTimer || IsTimerRunning;

    private HotDealPlayerData Data => _data.Value;

    private long Now => Timer.Now.ToTimestamp();

    private long End => Data.UnlockTimestamp + (pack.duration * TimeSpan.SecondsPerHour);

    private bool HasCooledDown => Data.PopupShownCounter <= 0
        || Data.PopupShownTimestamp + (CooldownHours * TimeSpan.SecondsPerHour) < Now;

    private int CooldownHours => pack.popupCooldown.Take(Data.PopupShownCounter).LastOrDefault();

    /// <summary>Unlocks the offer when it is due, which happens once, and runs the countdown for as long as it lasts.</summary>
    internal void Refresh(int playerLevel)
    {
        Timer.Stop();
        Timer.Initialize();
        if (!IsTimerStarted && playerLevel + 1 >= pack.levelUnlock)
        {
            Data.UnlockTimestamp = Now;
            _data.ForceSerialize();
        }

        if (IsTimerRunning)
            Timer.SetStartAndEndTime(Data.UnlockTimestamp, End);
    }

    internal bool IsPopupDue(int playerLevel) =>
        pack is { active: true, popupEnable: true }
        && pack.popupLevelUnlock == playerLevel
        && Data.PopupShownCounter < pack.popupLimit
        && HasCooledDown
        && IsAvailable;

    internal void RecordPopupShown()
    {
        Data.PopupShownCounter++;
        Data.PopupShownTimestamp = Now;
        _data.ForceSerialize();
    }
}
