/*
 * Turns calls from the game into named events with parameters and sends them through
 * AnalyticsSender. Level reports, attribution, onboarding steps and active days are left to four
 * helpers, which the constructor builds and connects to the game's events. The rest of the game
 * calls the Track and Report methods, which mostly read the current level from the shared
 * variables at the moment of the call.
 */
namespace Sorting.Meta;

/// <summary>The one place where the game's analytics and attribution events are composed. Levels are reported from 1.</summary>
public sealed class AnalyticsManager
{
    internal const string LevelMode = "main";
    public const string ProgressionLevel = "global_progression_level";

    private readonly GameVariables _variables;
    private readonly LevelAnalytics _levels;
    private readonly AttributionReporter _attribution;
    private readonly OnboardingFunnel _funnel;
    private readonly ActiveDaysCounter _activeDays;

    /// <summary>
    /// The helpers are built before the subscriptions that call them. ActiveDaysCounter adds its
    /// variables to storage while being built, but counts nothing until MainInitialized.
    /// </summary>
    public AnalyticsManager(StorageSystem storage, GameVariables variables, GameEvents events, AnalyticsSources sources)
    {
        _variables = variables;
        _levels = new LevelAnalytics(variables, sources.Tracking.PlayerId);
        _attribution = new AttributionReporter(storage, sources.Purchases.Purchases, sources.Purchases.Revenue);
        _funnel = new OnboardingFunnel(storage, variables.PlayerLevel, sources.Tracking.SessionCount);
        _activeDays = new ActiveDaysCounter(storage);

        events.MainInitialized.Subscribe(OnSystemsInitialized);
        // Which purchase was granted is dropped here, as the reporter was given the purchases and
        // revenue to look through itself.
        sources.Purchases.OnPurchaseGranted.Subscribe(_ => OnPurchaseSucceeded());

        events.BoardDataChanged.Subscribe(_levels.OnBoardDataChanged);
        events.BoardDataRestored.Subscribe(_levels.OnBoardDataRestored);
        events.GameplayFinished.Subscribe(_levels.OnGameplayFinished);
        events.GameplayFocused.Subscribe(_levels.OnGameFocused);
        sources.AdBreakState.System.onStateChanged.Subscribe((state, _) =>
        {
            // The event covers the whole UI system, so other states must be filtered out or they
            // too would excuse a focus loss.
            if (state == sources.AdBreakState)
                _levels.ExcuseNextFocusLoss();
        });
    }

    /// <summary>
    /// The stored level counts from 0, so a stored 4 is reported as 5. After a win has raised it,
    /// this already means the next level.
    /// </summary>
    private int Level => _variables.PlayerLevel.Value + 1;

    public static void SendTessaryMilestone(string milestone) =>
        Facade.Instance.Execute(TessaryCommands.FireMilestone, milestone);

    public void TrackInvalidLevel(string reason) => _levels.ReportInvalid(reason);

    /// <summary>Reports one of the <see cref="FTUESteps"/>, once. Any other name, such as a later level's, is ignored.</summary>
    public void TrackFTUEAction(string step) => _funnel.Track(step);

    /// <summary>Tells attribution that a new level has begun.</summary>
    public void ReportNewLevel() => _attribution.SendAttributionEvent(AttributionEvents.NEW_LEVEL, onlyOnce: false);

    /// <summary>Tells attribution of a win, after it has raised the player level.</summary>
    public void ReportLevelComplete()
    {
        // Sent for every win, while the next call also passes a condition and the level for it to
        // be judged by.
        _attribution.SendAttributionEvent(AttributionEvents.LEVEL_COMPLETE, onlyOnce: false);
        // No 1 is added here, because the level has already been raised: winning level 5 moves the
        // stored value from 4 to 5, which is the level just won. Called before the raise, this
        // would report 4.
        _attribution.SendAttributionEvent(
            AttributionEvents.LEVEL_X, AttributionEvents.LEVEL_X_CONDITION, _variables.PlayerLevel.Value);
    }

    /// <summary>
    /// The level goes out twice, as overall progress and as the level within the mode. Unlike
    /// earnings, spending also carries the difficulty that LevelAnalytics holds.
    /// </summary>
    public void TrackResourceSpent(string location, string resourceId, int amount, int balance) =>
        AnalyticsSender.SendAnalyticsEvent(
            "resource_spent",
            [
                new(ProgressionLevel, Level),
                .. InMainMode(Level),
                _levels.Difficulty,
                new("location", location),
                .. OfResource(resourceId, amount, balance),
            ]);

    /// <summary>
    /// The cost record supplies four of the parameters: the two source flags, and the type and
    /// amount of what was given in exchange.
    /// </summary>
    public void TrackResourceEarned(string location, string resourceId, int amount, int balance, ResourceCost cost) =>
        AnalyticsSender.SendAnalyticsEvent(
            "resource_earned",
            [
                new(ProgressionLevel, Level),
                .. InMainMode(Level),
                new("location", location),
                new("is_from_iap", cost.IsFromIAP),
                new("is_from_rewarded", cost.IsFromRewarded),
                .. OfResource(resourceId, amount, balance),
                new("cost_type", cost.Type),
                new("cost_amount", cost.Amount),
            ]);

    public void TrackChestOpening(string chestType, bool isChapterEnd, string chestMilestone) =>
        AnalyticsSender.SendAnalyticsEvent(
            "open_chest",
            new(ProgressionLevel, Level),
            new("chest_type", chestType),
            new("is_chapter_end", isChapterEnd),
            new("chest_milestone", chestMilestone));

    /// <summary>
    /// The streak before the action has to come from the caller, who must note it before changing
    /// it. The best streak is read here, so it includes any change made before this call.
    /// </summary>
    public void TrackStreakLadderAction(string actionType, int streakBefore, bool isMilestone) =>
        AnalyticsSender.SendAnalyticsEvent(
            "streak_ladder",
            new(ProgressionLevel, Level),
            new("action_type", actionType),
            new("is_milestone", isMilestone),
            new("streak_value_before_action", streakBefore),
            new("streak_value_best", _variables.BestWinStreak.Value));

    /// <summary>
    /// The level comes from the caller and is sent unchanged, so it must already count from 1;
    /// passing the stored player level would report one too few.
    /// </summary>
    public void TrackWheelOfFortuneSpinAttempt(int level, int spinAttempt, bool isFreeSpin, int eventCount) =>
        AnalyticsSender.SendAnalyticsEvent(
            "wheel_of_fortune_spin_attempt",
            new(ProgressionLevel, level),
            new("spin_attempt", spinAttempt),
            new("is_free_spin", isFreeSpin),
            new("event_count", eventCount));

    /// <summary>
    /// As with the attempt, the level must already count from 1. The time left is in minutes,
    /// though the name of the sent parameter does not say so.
    /// </summary>
    public void TrackWheelOfFortuneSpin(
        int level,
        int spinAttempt,
        int minutesLeft,
        bool isFreeSpin,
        int freeSpinsLeft,
        int adSpinsLeft,
        string spinStatus,
        string rewardResourceId,
        int rewardAmount,
        int eventCount) => AnalyticsSender.SendAnalyticsEvent(
        "wheel_of_fortune_spin",
        new(ProgressionLevel, level),
        new("spin_attempt", spinAttempt),
        new("time_left", minutesLeft),
        new("is_free_spin", isFreeSpin),
        new("free_spin_left", freeSpinsLeft),
        new("ad_spin_left", adSpinsLeft),
        new("spin_status", spinStatus),
        new("reward_resource_id", rewardResourceId),
        new("reward_resource_amount", rewardAmount),
        new("event_count", eventCount));

    /// <summary>
    /// Returned as an array to be spread into a longer list: level 7 gives level_mode "main" and
    /// level_mode_level 7.
    /// </summary>
    internal static Parameter[] InMainMode(int level) => [new("level_mode", LevelMode), new("level_mode_level", level)];

    /// <summary>
    /// Shared by spending and earning so that both use the same three names; the amount is sent as
    /// given, with no sign added for spending.
    /// </summary>
    private static Parameter[] OfResource(string id, int amount, int balance) =>
        [new("resource_id", id), new("resource_amount", amount), new("resource_current_balance", balance)];

    /// <summary>
    /// The purchase check runs here and again after each grant, so it has to cope with purchases it
    /// has met before.
    /// </summary>
    private void OnSystemsInitialized()
    {
        _activeDays.CountStart();
        _attribution.CheckIAPAttributionEvents();
    }

    private void OnPurchaseSucceeded() => _attribution.CheckIAPAttributionEvents();
}

/// <summary>What analytics reads besides the shared variables.</summary>
public sealed record AnalyticsSources(AnalyticsSystem Tracking, IAPSystem Purchases, UIStateBase AdBreakState);
