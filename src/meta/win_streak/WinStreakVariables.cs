namespace Sorting.Meta;

/// <summary>The stored state of the two streaks.</summary>
public sealed class WinStreakVariables(StorageSystem storage)
{
    public IntVariable PlayerWinStreakVariable { get; } = storage.Add(new CountVariable("win_streak"));

    public IntVariable PlayerWinStreakLadderVariable { get; } = storage.Add(new CountVariable("win_streak_ladder_value"));

    /// <summary>The ladder streak before the last reset. The reset animation counts down from it, then clears it.</summary>
    public IntVariable PlayerWinStreakLadderBeforeResetVariable { get; } =
        storage.Add(new CountVariable("win_streak_ladder_before_reset"));

    /// <summary>The ladder streak at which a chest was last paid.</summary>
    public IntVariable LastRewardWinStreakVariable { get; } = storage.Add(new CountVariable("win_streak_last_reward"));

    public BoolVariable TutorialWinStreakLadderShownVariable { get; } =
        storage.Add(new BoolVariable("tutorial_win_streak_ladder_shown"));

    /// <summary>Set while the last-chance popup is open, so that closing the game there does not save the streak.</summary>
    public BoolVariable ShouldResetStreakVariable { get; } = storage.Add(new BoolVariable("win_streak_should_reset"));
}
