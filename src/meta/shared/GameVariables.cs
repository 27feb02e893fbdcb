namespace Sorting.Meta;

/// <summary>The variables that more than one feature reads or writes. All but the input blockers are stored.</summary>
public sealed class GameVariables(StorageSystem storage, IntVariable playerLevel, BoardDataVariable board)
{
    /// <summary>The level being played or about to be played, counted from 0.</summary>
    public IntVariable PlayerLevel => playerLevel;

    public BoardDataVariable Board => board;

    public IntVariable AttemptCount { get; } = storage.Add(new CountVariable("attempt_count", 1));

    /// <summary>How often the player left the current level without finishing it.</summary>
    public IntVariable LevelSoftExitCount { get; } = storage.Add(new CountVariable("level_soft_exit_count"));

    public StringVariable LevelEndResult { get; } = storage.Add(new StringVariable("level_end_result"));

    public StringVariable LevelEndReason { get; } = storage.Add(new StringVariable("level_end_reason"));

    public FloatVariable TimeSpentInLevel { get; } = storage.Add(new FloatVariable("time_spent_in_level"), ticking: true);

    /// <summary>Seconds left on the level's countdown.</summary>
    public IntVariable GameplayTime { get; } = storage.Add(new CountVariable("gameplay_time"), ticking: true);

    /// <summary>Seconds for which the countdown stays frozen.</summary>
    public IntVariable GameplayTimeFreeze { get; } = storage.Add(new CountVariable("gameplay_time_freeze"), ticking: true);

    public BoolVariable PlayButtonPressed { get; } = storage.Add(new BoolVariable("play_button_pressed"));

    public IntVariable BestWinStreak { get; } = storage.Add(new CountVariable("best_win_streak"));

    /// <summary>This and the next are stored on a tester's device only, so that a player never inherits them.</summary>
    public FreeEditModeVariable FreeEditMode { get; } = new("free_edit_mode");

    public BoolVariable FreeEditModeEnabled { get; } = new("free_edit_mode_enabled");

    public ProcessesVariable InputBlockers { get; } = new();

    /// <summary>Records how the level ended, in the words of <see cref="LevelEnd"/>.</summary>
    public void SetLevelEnd(string result, string reason)
    {
        LevelEndResult.Value = result;
        LevelEndReason.Value = reason;
    }

    /// <summary>Records that the player stepped away from a level that can still be resumed.</summary>
    public void RecordBreak()
    {
        SetLevelEnd(LevelEnd.Break, LevelEnd.Break);
        LevelSoftExitCount.Value++;
    }
}
