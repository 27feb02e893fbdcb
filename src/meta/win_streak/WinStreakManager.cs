/*
 * Keeps two stored win streaks: one picks bonus items by tier, the other climbs a ladder of
 * milestones with chests. A won level goes through OnGameCompleted and a given-up one through
 * ResetWinStreak; both pay a due chest before they touch a counter, because DueMilestone is worked
 * out from the current rung. While a feature is locked or the ladder is off, its current streak
 * reads as 0 although the stored counter keeps its value. TryClaimRewards pays a chest and records
 * the rung, which stops a second payment there.
 */
namespace Sorting.Meta;

/// <summary>Counts wins in a row twice: for the bonus items on the next board, and for the ladder and its chests.</summary>
public sealed class WinStreakManager(
    EconomyContext context,
    WinStreakVariables streaks,
    RewardsManager rewards,
    ShieldsManager shields,
    Func<WinStreakLadderConfig.Milestone, WinStreakAssetsData> winStreakLadderAssets) : IRewardSource
{
    public const string PlacementPrefix = "win_streak_ladder_";
    public const string TitleKeyPrefix = "win_streak_ladder_title_";

    private const string IncreaseAction = "streak_increase";
    private const string ProtectedAction = "shield_protected";
    private const string ResetAction = "reset";

    private static readonly HapticData StreakResetHapticData = new(HapticData.PresetType.Failure);

    private readonly WinStreakLadderVariable_Configurable _winStreakLadderConfig =
        context.Remote.Add(new WinStreakLadderVariable_Configurable());
    private readonly WinStreakBonusVariable_Configurable _winStreakBonusConfig =
        context.Remote.Add(new WinStreakBonusVariable_Configurable());
    private readonly WinStreakTopPlayersVariable_Configurable _topPlayers =
        context.Remote.Add(new WinStreakTopPlayersVariable_Configurable());

    public WinStreakVariables Variables => streaks;

    public IntVariable PlayerWinStreakLadderVariable => streaks.PlayerWinStreakLadderVariable;

    public WinStreakLadderConfig LadderConfig => _winStreakLadderConfig.Value;

    public WinStreakBonusesData BonusesConfig => _winStreakBonusConfig.Value;

    public WinStreakTopPlayersConfig TopPlayersConfig => _topPlayers.Value;

    public bool IsWinStreakBonusUnlocked => context.LevelNumber >= BonusesConfig.unlock_level;

    public bool IsWinStreakLadderEnabled => LadderConfig.enabled;

    public bool IsWinStreakLadderUnlocked => context.LevelNumber >= LadderConfig.unlock_level;

    public bool IsWinStreakLadderAvailable => IsWinStreakLadderEnabled && IsWinStreakLadderUnlocked;

    public bool ShouldShowWinStreakLadderTutorial =>
        IsWinStreakLadderAvailable && !streaks.TutorialWinStreakLadderShownVariable.Value;

    public int CurrentWinStreak => IsWinStreakBonusUnlocked ? streaks.PlayerWinStreakVariable.Value : 0;

    /// <summary>The wins of the highest bonus tier.</summary>
    public int MaxBonusWinStreak => BonusesConfig.data.Max(bonus => bonus.number_win);

    /// <summary>
    /// Capped for uses that know only the tiers: with a highest tier of 3, a streak of 7 gives 3.
    /// The tier list must not be empty, since Max throws on an empty list.
    /// </summary>
    public int CurrentBonusWinStreak => Math.Min(CurrentWinStreak, MaxBonusWinStreak);

    public int CurrentLadderWinStreak => IsWinStreakLadderAvailable ? PlayerWinStreakLadderVariable.Value : 0;

    /// <summary>
    /// The live streaks take part beside the stored record, so the result is right even before
    /// OnGameCompleted has written it back.
    /// </summary>
    public int BestWinStreak => Math.Max(Math.Max(CurrentWinStreak, CurrentLadderWinStreak), PlayerBestWinStreakVariable.Value);

    public bool HaveRewardsToClaim => DueMilestone is not null;

    /// <summary>
    /// A chest waiting to be paid takes precedence over the milestone being climbed.
    /// </summary>
    string IRewardSource.NextMilestone => DueMilestone?.id ?? GetActiveWinStreakLadderMilestoneId();

    private IntVariable PlayerBestWinStreakVariable => context.Variables.BestWinStreak;

    /// <summary>
    /// Due when a milestone ends exactly at the current streak and that streak is not the one last
    /// paid. With a chest at 5 and the last payment at 0, streak 5 is due; once 5 is recorded the
    /// answer is null, and at 6 that chest can no longer be found.
    /// </summary>
    private WinStreakLadderConfig.Milestone? DueMilestone =>
        IsWinStreakLadderAvailable && streaks.LastRewardWinStreakVariable.Value != CurrentLadderWinStreak
            ? LadderConfig.GetMilestoneEndingAt(CurrentLadderWinStreak)
            : null;

    public WinStreakBonusesData? GetActiveWinStreakBonuses() => GetWinStreakBonuses(CurrentWinStreak);

    /// <summary>The entries of the highest tier that a streak has reached; tiers do not add up.</summary>
    public WinStreakBonusesData? GetWinStreakBonuses(int streakValue)
    {
        // Several entries can share one number_win, so they are grouped and the whole top group is
        // returned. With tiers at 1, 2 and 3, a streak of 5 gets just the entries of tier 3.
        var tier = BonusesConfig.data
            .Where(bonus => bonus.number_win <= streakValue)
            .GroupBy(bonus => bonus.number_win)
            .MaxBy(bonuses => bonuses.Key);
        // Null means no bonus: the streak is 0 or lies below the lowest tier.
        return streakValue == 0 || tier is null ? null : new WinStreakBonusesData { data = [.. tier] };
    }

    /// <summary>Called for a won level before the player level is raised.</summary>
    public void OnGameCompleted()
    {
        // Must come before the increment below, which moves the streak off the rung on which the
        // chest is due.
        PayChestLeftBehind();
        if (IsWinStreakBonusUnlocked)
            streaks.PlayerWinStreakVariable.Value++;
        if (!IsWinStreakLadderAvailable)
            return;

        // Takes the value from before the win for analytics, while the variable already holds the
        // new one.
        int before = PlayerWinStreakLadderVariable.Value++;
        // Has to follow both increments, because BestWinStreak compares the new streaks with the
        // stored record.
        PlayerBestWinStreakVariable.Value = BestWinStreak;
        // The last argument is read after the increment, so it tells whether this very win reached
        // a chest.
        context.Analytics.TrackStreakLadderAction(IncreaseAction, before, HaveRewardsToClaim);
    }

    /// <summary>Called for a level that was given up. A shield saves the ladder streak, never the bonus streak.</summary>
    public void ResetWinStreak()
    {
        // The shield is spent here, before anything is reset, and the outcome decides both the
        // haptic and whether the ladder survives.
        bool isProtected = shields.TryUseShield();
        if (!isProtected)
            StreakResetHapticData.Play();
        EndStreaks(isProtected);
    }

    /// <summary>Completes a reset that the last run was closed in the middle of.</summary>
    public void ResetWinStreakIfNeeded()
    {
        // The flag is still set only if the reset was not carried through. No shield is tried and
        // no haptic plays on this path.
        if (streaks.ShouldResetStreakVariable.Value)
            EndStreaks(keepLadder: false);
    }

    public void TryClaimRewards(bool silent)
    {
        // Makes repeated calls harmless: with nothing due, nothing is delivered or recorded.
        if (DueMilestone is not { } milestone)
            return;

        var origin = new RewardOrigin(
            RewardedPlacement.win_streak_ladder, PlacementPrefix + milestone.id, "win_streak_ladder_reward_description",
            RewardLocations.StreakChest, RewardChest.WinStreak, milestone.id);
        rewards.Deliver(milestone.rewards, origin, silent);
        // Recording the rung makes DueMilestone null until the streak changes, so a second call at
        // the same streak pays nothing.
        streaks.LastRewardWinStreakVariable.Value = CurrentLadderWinStreak;
    }

    public WinStreakLadderConfig.Milestone? GetWinStreakLadderMilestone(string id) =>
        Array.Find(LadderConfig.milestones, milestone => milestone.id == id);

    public WinStreakLadderConfig.Milestone? GetWinStreakLadderMilestone(int winStreak) => LadderConfig.GetMilestone(winStreak);

    /// <summary>Past the end of the ladder it stays the last milestone's.</summary>
    public string GetWinStreakLadderMilestoneId(int winStreak) =>
        (GetWinStreakLadderMilestone(winStreak) ?? LadderConfig.milestones.LastOrDefault())?.id ?? "";

    public string GetActiveWinStreakLadderMilestoneId() => GetWinStreakLadderMilestoneId(CurrentLadderWinStreak);

    public int GetWinStreakLadderItemStart(string id) => LadderConfig.GetStart(id);

    public bool HasWinStreakLadderRewards(int winStreak) => LadderConfig.GetMilestoneEndingAt(winStreak) is not null;

    /// <summary>
    /// The first milestone is never next. The test for an index above 0 also rejects an unknown id,
    /// whose index is -1, and keeps index 0 from matching when the active milestone is not found
    /// (-1 + 1 = 0).
    /// </summary>
    public bool IsNext(string id) => IndexOf(id) > 0 && IndexOf(id) == IndexOf(GetActiveWinStreakLadderMilestoneId()) + 1;

    /// <summary>
    /// An unknown id gives null, and the asset lookup is then not called.
    /// </summary>
    public WinStreakAssetsData? GetEventArt(string id) =>
        GetWinStreakLadderMilestone(id) is { } milestone ? winStreakLadderAssets(milestone) : null;

    public string GetLocalizedTitle(string id) => Localization.Text(TitleKeyPrefix + id);

    public void SetWinStreakLadderTutorialShown(bool state) => streaks.TutorialWinStreakLadderShownVariable.Value = state;

    /// <summary>Gives the tutorial's first step to a player who closed the game before the tutorial could.</summary>
    public void EnsureWinStreakLadderInitialValue()
    {
        // Both counters must be 0. A ladder streak of 0 with a best of 4 belongs to a player who
        // climbed and was reset, and who gets no free step.
        bool hasNeverClimbed = PlayerWinStreakLadderVariable.Value == 0 && PlayerBestWinStreakVariable.Value == 0;
        if (streaks.TutorialWinStreakLadderShownVariable.Value && IsWinStreakLadderAvailable && hasNeverClimbed)
            SetWinStreakLadderInitialValue();
    }

    public void SetWinStreakLadderInitialValue()
    {
        // Raises 0 to 1 and leaves a higher value alone, so calling it during a climb cannot lower
        // the streak.
        PlayerWinStreakLadderVariable.Value = Math.Max(PlayerWinStreakLadderVariable.Value, 1);
        PlayerBestWinStreakVariable.Value = Math.Max(PlayerBestWinStreakVariable.Value, 1);
    }

    private int IndexOf(string id) => Array.FindIndex(LadderConfig.milestones, milestone => milestone.id == id);

    // A chest is due only on its own rung, and a quick player starts the next level before the home screen has shown it.
    private void PayChestLeftBehind() => TryClaimRewards(silent: true);

    private void EndStreaks(bool keepLadder)
    {
        // Comes first because the lines below can set the ladder to 0, and a chest due on the old
        // rung would be lost.
        PayChestLeftBehind();
        int before = PlayerWinStreakLadderVariable.Value;
        streaks.ShouldResetStreakVariable.Value = false;
        // Stored for the reset animation, and also when a shield keeps the ladder where it is.
        streaks.PlayerWinStreakLadderBeforeResetVariable.Value = before;
        streaks.PlayerWinStreakVariable.Value = 0;
        if (!keepLadder)
        {
            PlayerWinStreakLadderVariable.Value = 0;
            // Cleared together with the ladder so that the next climb pays again. If it stayed at
            // 5, reaching 5 once more would look already paid. With a shield it is kept, so the
            // same rung does not pay twice.
            streaks.LastRewardWinStreakVariable.Value = 0;
        }

        context.Analytics.TrackStreakLadderAction(keepLadder ? ProtectedAction : ResetAction, before, false);
    }
}
