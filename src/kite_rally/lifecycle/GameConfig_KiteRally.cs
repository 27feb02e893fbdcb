namespace KiteRally;

/// <summary>Everything through which the event reaches the game around it. What may be null is skipped when it is.</summary>
public sealed class GameConfig_KiteRally
{
    public ILevelResultProvider? LevelResultProvider { get; init; }

    public required ILevelStartRequester LevelStartRequester { get; init; }

    public IRewardDistributor? RewardDistributor { get; init; }

    /// <summary>Like the notification service it watches the system, and so is set once that exists.</summary>
    public IAnalyticsService? AnalyticsService { get; set; }

    public INotificationService? NotificationService { get; set; }

    public IPlayerProfileProvider? PlayerProfileProvider { get; init; }

    public required IOpponentProvider OpponentProvider { get; init; }

    public required IOpponentScheduleStrategy OpponentScheduleStrategy { get; init; }

    public required IOpponentLevelCompleteStrategy LevelCompleteStrategy { get; init; }

    /// <summary>Raised when the home screen's triggers have all run, and the player is looking at it.</summary>
    public SimpleEvent? HomeScreenFlowCompleted { get; init; }
}
