/*
 * Runs the wheel on the event and cooldown cycle of its base class, with daily counts of free and
 * paid spins in the stored record. A spin passes through three calls in order: SelectReward draws
 * a prize, ConsumeSpin counts the spin and stores that prize as owed, and GrantReward empties the
 * store and delivers the prize it is given. A prize still owed at the next start is paid silently.
 * Using up the day's last spin ends the event early and starts the cooldown.
 */
namespace Sorting.Meta;

/// <summary>The wheel's rules: a few spins a day while an event runs, the first ones free and the rest for an ad.</summary>
public sealed class WheelOfFortuneManager : TimedEventManager<WheelOfFortunePlayerData>
{
    private const string Name = "wheel_of_fortune";
    private const int SkipTimerSeconds = 60;

    private static readonly RewardOrigin Origin = new(
        RewardedPlacement.wheel_of_fortune, Name, "wheel_of_fortune_reward_description", RewardLocations.WheelOfFortune);

    private readonly RewardsManager _rewards;
    private readonly AdsManager _ads;
    private readonly WheelOfFortuneVariable_Configurable _config;

    // A spin is spent seconds before the wheel stops; its prize waits here in case the game is closed in between.
    private readonly ItemEntryArrayVariable _prizeOwed;
    private WheelRewardData? _selected;

    public WheelOfFortuneManager(EconomyContext context, RewardsManager rewards, AdsManager ads)
        : base(context, Name, new WheelOfFortunePlayerDataVariable())
    {
        _rewards = rewards;
        _ads = ads;
        _config = context.Remote.Add(new WheelOfFortuneVariable_Configurable());
        _prizeOwed = context.Storage.Add(new ItemEntryArrayVariable("wheel_of_fortune_prize"));
        context.SystemsInitialized.Subscribe(() => Pay(_prizeOwed.Value, silent: true));
    }

    public WheelOfFortuneConfigData WheelOfFortuneConfig => _config.Value;

    public WheelOfFortunePlayerData WheelOfFortunePlayerData => Data;

    /// <summary>The prize of the spin under way; it has no entries while the wheel stands.</summary>
    public ItemEntryArray PrizeOwed => _prizeOwed.Value;

    public override bool IsActive => WheelOfFortuneConfig.enable;

    public override bool IsLevelUnlocked => Context.PlayerLevel >= WheelOfFortuneConfig.min_level;

    public bool CanShow => IsActive && IsLevelUnlocked && Data.IsInProgress;

    /// <summary>
    /// Held at 0 because a changed config can allow fewer spins than were already used: 2 allowed
    /// and 3 used gives 0, not -1.
    /// </summary>
    public int FreeSpinsLeft => Math.Max(WheelOfFortuneConfig.daily_free - Data.DailyFreeSpinsUsed, 0);

    public int PaidSpinsLeft => Math.Max(WheelOfFortuneConfig.daily_limit - Data.DailyPaidSpinsUsed, 0);

    public bool HasFreeSpinsLeft => Data.IsInProgress && FreeSpinsLeft > 0;

    public bool HasPaidSpinsLeft => Data.IsInProgress && PaidSpinsLeft > 0;

    public bool HasAnySpinsLeft => HasFreeSpinsLeft || HasPaidSpinsLeft;

    protected override FeatureState State => Data.State;

    public override void CheckState()
    {
        if (IsAwake)
            ResetDailyCountsIfNeeded();
        base.CheckState();
    }

    /// <summary>Draws the segment on which the next spin lands; -1 on a wheel without prizes.</summary>
    public (int Index, WheelRewardData? Reward) SelectReward()
    {
        ResetDailyCountsIfNeeded();
        var prizes = WheelOfFortuneConfig.wheel_content;
        int draw = Engine.Current.Random.Range(0, prizes.Sum(prize => prize.weight));
        // Each weight is taken off the draw until it falls below zero. With weights 10, 30 and 60,
        // a draw of 25 drops to 15 and then to -15, which picks index 1.
        int index = Array.FindIndex(prizes, prize => (draw -= prize.weight) < 0);
        // When nothing takes the draw below zero, as with weights that are all 0, the last segment
        // wins. Without segments this gives -1, for which the lookup below returns null.
        if (index < 0)
            index = prizes.Length - 1;

        _selected = prizes.ElementAtOrDefault(index);
        return (index, _selected);
    }

    /// <summary>Called as the wheel starts to turn. From here on the selected prize is the player's.</summary>
    public void ConsumeSpin(bool isFree)
    {
        if (isFree)
            Data.DailyFreeSpinsUsed++;
        else
            Data.DailyPaidSpinsUsed++;
        // Adds to what is owed instead of replacing it, so an earlier prize not yet paid is kept.
        // Without a draw, or with an unknown item, nothing is added.
        _prizeOwed.Value = new ItemEntryArray([.. _prizeOwed.Value.itemEntries, .. _selected?.ToBundle().itemEntries ?? []]);
        _selected = null;
        Save();

        if (!HasAnySpinsLeft)
            SetState(FeatureState.Cooldown);
    }

    /// <summary>
    /// Counts nothing itself: a paid spin is used up only when ConsumeSpin runs with false.
    /// </summary>
    public void RequestPaidSpin(Action onGranted, Action? onDenied, Action? onNotLoaded)
    {
        if (HasPaidSpinsLeft)
            _ads.ShowRewarded(RewardedPlacement.wheel_of_fortune, onGranted, true, onDenied, onNotLoaded);
        else
            onDenied?.Invoke();
    }

    /// <summary>
    /// Null or an unknown item becomes an empty bundle, on which Pay returns without touching the
    /// owed prize.
    /// </summary>
    public void GrantReward(WheelRewardData? reward) => Pay(reward?.ToBundle() ?? new ItemEntryArray(), silent: false);

    public void TrackSpinAttempt(bool isFree)
    {
        Data.SpinAttemptCount++;
        Save();
        Context.Analytics.TrackWheelOfFortuneSpinAttempt(Context.LevelNumber, Data.SpinAttemptCount, isFree, Data.EventCount);
    }

    public void TrackSpinResult(bool isFree, string status, WheelRewardData? reward)
    {
        int minutesLeft = Math.Max((int)Timer.GetRemainingTime().TotalMinutes, 0);
        Context.Analytics.TrackWheelOfFortuneSpin(
            Context.LevelNumber, Data.SpinAttemptCount, minutesLeft, isFree, FreeSpinsLeft, PaidSpinsLeft,
            status, reward?.item ?? "", reward?.amount ?? 0, Data.EventCount);
    }

    public void ResetFreeDailySpins()
    {
        Data.DailyFreeSpinsUsed = 0;
        Save();
    }

    public void ResetPaidDailySpins()
    {
        Data.DailyPaidSpinsUsed = 0;
        Save();
    }

    public void SkipTimerForTheCurrentState()
    {
        long now = GetTimerTimestamp(0);
        Timer.Stop();
        Timer.SetStartAndEndTime(now, now + SkipTimerSeconds);
        CoreLogger.Log($"[WheelOfFortune] DEBUG — timer set to expire in {SkipTimerSeconds} seconds. State: {State}");
    }

    protected override int Enter(FeatureState state)
    {
        Data.State = state;
        if (state == FeatureState.Cooldown)
            Data.CooldownStartTimestamp = GetTimerTimestamp(0);
        // A locked wheel gets these hours too, but SetState starts no timer for it.
        if (state != FeatureState.InProgress)
            return WheelOfFortuneConfig.cooldown;

        Data.EventCount++;
        Data.EventStartTimestamp = GetTimerTimestamp(0);
        Data.SpinAttemptCount = 0;
        // A new event brings a full set of spins, even if the last one ended earlier the same day.
        BeginDay();
        return WheelOfFortuneConfig.duration;
    }

    private static long GetTodayTimestamp() => Engine.Current.Clock.LocalNow.Date.ToTimestamp();

    private void ResetDailyCountsIfNeeded()
    {
        // Also holds when the clock was set back: the counts then stay until the local date passes
        // the stored day.
        if (Data.LastSpinDayTimestamp >= GetTodayTimestamp())
            return;

        BeginDay();
        Save();
    }

    private void BeginDay()
    {
        Data.DailyFreeSpinsUsed = 0;
        Data.DailyPaidSpinsUsed = 0;
        Data.LastSpinDayTimestamp = GetTodayTimestamp();
    }

    private void Pay(ItemEntryArray prize, bool silent)
    {
        if (prize.itemEntries.Length == 0)
            return;

        // Cleared by assigning a new array, because at start-up the prize passed in comes from
        // this very variable and must still hold its entries for the delivery.
        _prizeOwed.Value = new ItemEntryArray();
        _rewards.Deliver(prize, Origin, silent);
        Save();
    }
}
