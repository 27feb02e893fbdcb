namespace Sorting.Board;

/// <summary>The names of the processes that keep the player's hands off a level.</summary>
public static class Blockers
{
    public const string SnapAnimations = "process_snap_animations";
    public const string GameCompleted = "game_completed";
    public const string NoMoreMoves = "no_more_moves";
    public const string TimerFinished = "timer_finished";
    public const string PreLevelBoosters = "pre_level_boosters";
    public const string StreakBonus = "streak_bonus";
    public const string ShuffleProcessId = "shuffle_power_up";
    public const string MagnetProcessId = "magnet_power_up";
    public const string MagicWandProcessId = "magic_wand_power_up";
    public const string TimerFreezeProcessId = "timer_freeze_power_up";
    public const string SuperMagnetProcessId = "super_magnet_power_up";
    public const string ReviveDelay = "revive_delay";

    /// <summary>While one of these is held, items may still move or vanish.</summary>
    public static IReadOnlyList<string> ChangingTheBoard { get; } =
        [SnapAnimations, ShuffleProcessId, MagnetProcessId, MagicWandProcessId, SuperMagnetProcessId];
}
