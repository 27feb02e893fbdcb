/*
 * Runs the butterfly events through their states and pays the reward of each step. Won levels add
 * to Data.Collected; TryClaimRewards pays a reached step and moves to the next, or begins the
 * cooldown after the last. Enter handles each change of state: it pays what is left over, sets up
 * the next event, stamps the times and returns the hours for the new state. The progress lives in
 * Data, and Collect and TryClaimRewards save it after changing it.
 */
using System.Globalization;

namespace Sorting.Meta;

/// <summary>
/// The butterfly events: won levels fill a chest, step by step. The next event is set up when the cooldown ends, so a
/// step that was reached in time can still be claimed during it.
/// </summary>
public sealed class ButterflyChestManager : TimedEventManager<ButterflyChestData>, IRewardSource
{
    private const string Name = "butterfly_chest";

    private static readonly TimeSpan EndWarning = TimeSpan.FromHours(2);

    private static readonly RewardOrigin Origin = new(
        RewardedPlacement.butterfly_chest, Name, "butterfly_chest_reward_description", RewardLocations.ButterflyChest,
        RewardChest.Butterfly);

    private readonly RewardsManager _rewards;
    private readonly ButterflyChestVariable_Configurable _butterflyChestConfig;

    public ButterflyChestManager(EconomyContext context, RewardsManager rewards, LocalNotifSystem localNotificationsSystem)
        : base(context, Name, new ButterflyChestDataVariable())
    {
        _rewards = rewards;
        _butterflyChestConfig = context.Remote.Add(new ButterflyChestVariable_Configurable());
        localNotificationsSystem.AddManagedNotification(CreateEndNotification);
    }

    public ButterflyChestConfig GlobalConfig => _butterflyChestConfig.Value;

    public ButterflyChestConfig.Event? EventConfig => Array.Find(GlobalConfig.events, each => each.id == Data.EventId);

    public int Cooldown => GlobalConfig.cooldown_hours;

    public override bool IsActive => GlobalConfig.enabled;

    /// <summary>
    /// With unlock_level 10 the chest opens on reaching level 10, while IsPreviousLevelUnlocked
    /// needs 11, when level 10 has been won with the chest there.
    /// </summary>
    public override bool IsLevelUnlocked => Context.LevelNumber >= GlobalConfig.unlock_level;

    /// <summary>Whether the chest was already there during the level just won.</summary>
    public bool IsPreviousLevelUnlocked => Context.LevelNumber > GlobalConfig.unlock_level;

    public bool HasEvent => Data.EventId.Length > 0;

    public bool CanShowInfo => IsActive && IsLevelUnlocked && HasEvent && Data.IsInProgress;

    public bool CanBePlayed => CanShowInfo && Data.HasAnythingToCollect;

    public int ButterfliesOnLevel => Board.ButterfliesTotal;

    /// <summary>
    /// Leaves the state out, unlike CanBePlayed, which is what lets a reached step be claimed
    /// during the cooldown.
    /// </summary>
    public bool HaveRewardsToClaim => !Data.AllRewardsClaimed && Data.HasAnythingToCollect;

    string IRewardSource.NextMilestone => (Data.RewardsCollected + 1).ToString(CultureInfo.InvariantCulture);

    protected override FeatureState State => Data.State;

    protected override bool IsEventSpent => Data.AllRewardsClaimed;

    private BoardData Board => Context.Variables.Board.Value;

    /// <summary>
    /// InitializeNextEvent sets the start time to 0 and Enter stamps it on going into progress, so
    /// 0 means set up but not yet started.
    /// </summary>
    private bool HasEventBegun => Data.StartTime != 0;

    private static long LocalTimestamp => Engine.Current.Clock.LocalNow.ToTimestamp();

    /// <summary>A level that is resumed after its event has ended shows no butterflies.</summary>
    public void OnGameStarted()
    {
        if (!Data.IsInProgress)
            Board.ButterfliesIds = [];
    }

    /// <summary>Every butterfly of a won board counts, caught or not.</summary>
    public void OnGameCompleted() => Collect(Board.ButterfliesCollected + Board.ButterfliesIds.Length);

    public void Collect(int count)
    {
        Data.Collected += count;
        Save();
    }

    public void TryClaimRewards(bool silent)
    {
        if (!HaveRewardsToClaim)
            return;

        // Delivered first, because BeginNextStep changes the step that the reward is read from.
        _rewards.Deliver(Data.RewardForCurrentLevel, Origin, silent);
        Data.RewardsCollected++;
        if (!Data.AllRewardsClaimed)
            BeginNextStep();
        else if (!Data.IsInCooldown)
            SetState(FeatureState.Cooldown);
        Save();
    }

    protected override int Enter(FeatureState state)
    {
        // A step that was reached and never claimed would go with its event.
        while (state == FeatureState.InProgress && Data.IsInCooldown && HaveRewardsToClaim)
            TryClaimRewards(silent: true);

        // Read before Data.State is overwritten below. Unlocking needs a first event; going into
        // progress replaces an event only if it has begun, so one that was set up and still waits
        // is not skipped.
        bool isUnlocking = Data.IsLocked && state != FeatureState.Locked;
        if (isUnlocking || (state == FeatureState.InProgress && HasEventBegun))
            InitializeNextEvent();

        // If no event could be set up, the id is still empty and the chest stays locked, so the
        // next attempt to leave that state looks for an event again.
        Data.State = HasEvent ? state : FeatureState.Locked;
        if (Data.IsInCooldown)
            Data.EndTime = LocalTimestamp;
        if (Data.IsInProgress)
            Data.StartTime = LocalTimestamp;
        return Data.IsInProgress ? Data.Duration : Cooldown;
    }

    private void InitializeNextEvent()
    {
        if (GlobalConfig.GetEventAfter(Data.EventId) is not { } next)
            return;

        Data.EventId = next.id;
        // The steps, the duration and the counts are copied into the player's data, so a running
        // event keeps them when the remote configuration changes.
        Data.EventDefinitions = [.. next.definitions];
        Data.Duration = next.duration_hours;
        Data.CountForLevelMin = next.butterflies_per_level_min;
        Data.CountForLevelMax = next.butterflies_per_level_max;
        Data.Collected = 0;
        Data.CurrentLevel = 0;
        Data.RewardsCollected = 0;
        Data.StartTime = 0;
        Data.SetRandomCountForLevel();
    }

    private void BeginNextStep()
    {
        // Surplus butterflies carry over: 12 collected with 10 required leaves 2. Subtract before
        // CurrentLevel rises, while Required still belongs to the claimed step. The rest may
        // already fill the next step, which is why Enter claims in a loop.
        Data.Collected -= Data.Required;
        Data.CurrentLevel++;
        Data.SetRandomCountForLevel();
    }

    private ManagedLocalNotification? CreateEndNotification()
    {
        // With five hours left the warning is due in three; with less than two left the delay is
        // negative and none is made.
        var delay = Timer.GetRemainingTime() - EndWarning;
        if (!HasEvent || Data.IsInCooldown || Data.AllRewardsClaimed || delay < TimeSpan.Zero)
            return null;

        return new ManagedLocalNotification(
            Localization.Text("notif_butterfly_end_title"),
            Localization.Text("notif_butterfly_end_message"),
            (int)delay.TotalSeconds);
    }
}
