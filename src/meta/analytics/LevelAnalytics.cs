/*
 * Builds the level events from the shared game variables and passes them to AnalyticsSender.
 * Identify gives the start, resume, invalid and end events the same identifying parameters, so
 * that those of one attempt can be matched. Send checks the game type before it builds the
 * parameters, so a debug board costs nothing. Losing focus counts as a break and reports a level
 * end, unless ExcuseNextFocusLoss was called beforehand.
 */
namespace Sorting.Meta;

/// <summary>Reports the start, the breaks and the end of each level. A tester's board is never reported.</summary>
internal sealed class LevelAnalytics(GameVariables variables, StringVariable playerIdVariable)
{
    /// <summary>
    /// Excuses one focus loss: OnGameFocused clears it when focus is lost, while gaining focus
    /// leaves it as it is.
    /// </summary>
    private bool _haltLevelEnd;

    public Parameter Difficulty => new("level_difficulty", Board.Difficulty.ToString());

    private BoardData Board => variables.Board.Value;

    public void OnBoardDataChanged() => Send("level_start", () =>
    [
        .. LevelStartResumeParameters(),
        new("balance_initial_boosters", Stock(PowerUps.SuperMagnet, PowerUps.ExtraTime)),
        new("balance_powerups", Stock(PowerUps.Magnet, PowerUps.Shuffle, PowerUps.MagicWand, PowerUps.TimerFreeze)),
        new("balance_currencies", $"{{{ItemKeys.Gems}: {CountOf(ItemKeys.Gems)}}}"),
    ]);

    public void OnBoardDataRestored() => Send("level_resume", LevelStartResumeParameters);

    public void ReportInvalid(string reason) =>
        Send("level_invalid", () => [.. LevelStartResumeParameters(), new("invalid_reason", reason)]);

    /// <summary>
    /// While the sixth level is played, PlayerLevel is 5 and the start event reports 6. After a
    /// loss or a break 1 is added to 5; after a win PlayerLevel is 6 and is used as it is. Call
    /// this only once the result and the player level are up to date, or the end carries another
    /// level than the start.
    /// </summary>
    public void OnGameplayFinished() => Send("level_end", () =>
    [
        // A win has already raised the player level.
        .. Identify(variables.PlayerLevel.Value + (variables.LevelEndResult.Value == LevelEnd.Win ? 0 : 1)),
        new("level_seed", Board.Seed),
        new("level_theme", Board.ThemeId.EmptyOrNull() ? "no_theme" : Board.ThemeId),
        Difficulty,
        new("level_obstacles", Board.GetObstaclesDataStr()),
        new("level_end_result", variables.LevelEndResult.Value),
        new("level_end_reason", variables.LevelEndReason.Value),
        new("level_break_number", variables.LevelSoftExitCount.Value),
        new("level_end_is_final", variables.LevelEndResult.Value != LevelEnd.Break),
        new("level_time_played", (long)variables.TimeSpentInLevel.Value),
        new("level_revives_total", Board.RevivesCount),
        new("level_revives_detail", Board.GetRevivesDataStr()),
        new("level_goals_progress", Board.GetGoalsProgress()),
        new("level_goals_progress_detail", DescribeMatches(Board.TotalMatches, Board.TotalMatches - Board.CurrentMatches)),
        new("level_end_timer", variables.GameplayTime.Value),
        new("level_initial_streak_boosts", Board.InitialStreakBoost),
        new("level_boosters_activated", Board.PowerupsUsedCount),
        new("level_boosters_activated_detail", Board.GetPowerupsUsedDataStr()),
        new("level_moves", Board.PlayerMovesCount),
    ]);

    /// <summary>An ad break takes the focus away, which is not the player taking a break.</summary>
    public void ExcuseNextFocusLoss() => _haltLevelEnd = true;

    public void OnGameFocused(bool hasFocus)
    {
        if (hasFocus)
            return;

        if (!_haltLevelEnd)
        {
            // Recorded before the report, which reads the result, the reason and the break count
            // from the variables as they stand.
            variables.RecordBreak();
            OnGameplayFinished();
        }

        _haltLevelEnd = false;
    }

    /// <summary>
    /// Three dollar signs make triple braces the placeholders, so single braces stay as JSON. A
    /// total of 20 with 5 current matches is passed as 20 and 15, the matches made.
    /// </summary>
    private static string DescribeMatches(int target, int made) =>
        $$$"""{"matches":{"target_value":{{{target}}},"end_value":{{{made}}}}}""";

    private static string Stock(params PowerUps[] powerUps) =>
        "{" + string.Join(", ", powerUps.Select(powerUp => $"{ItemKeys.Of(powerUp)}: {GetPowerUp(powerUp)}")) + "}";

    private static int GetPowerUp(PowerUps powerUp) => CountOf(ItemKeys.Of(powerUp));

    /// <summary>
    /// Null, or an item that is not an ItemResource, counts as 0, so the balance still lists its
    /// key.
    /// </summary>
    private static int CountOf(string itemKey) => Items.GetItem(itemKey) is ItemResource item ? item.variable.Value : 0;

    /// <summary>
    /// The level is part of the id, so the start and the end of an attempt share an id only if
    /// Identify was given the same level for both.
    /// </summary>
    private string GetAttemptId(int level) =>
        $"{playerIdVariable.Value}_{variables.AttemptCount.Value}_{AnalyticsManager.LevelMode}_{level}";

    private Parameter[] LevelStartResumeParameters() => [.. Identify(variables.PlayerLevel.Value + 1), Difficulty];

    private Parameter[] Identify(int level) =>
    [
        new(AnalyticsManager.ProgressionLevel, level),
        new("attempt_count", variables.AttemptCount.Value),
        new("attempt_id", GetAttemptId(level)),
        new("level_type", Board.IsBonus ? "bonus" : "regular"),
        .. AnalyticsManager.InMainMode(level),
        new("level_id", Board.Id),
    ];

    private void Send(string name, Func<Parameter[]> parameters)
    {
        if (Board.GameType != GameType.Debug)
            AnalyticsSender.SendAnalyticsEvent(name, parameters());
    }
}
