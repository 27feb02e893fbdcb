namespace Sorting.Meta;

/// <summary>The tiers of bonus items that a streak puts on the next board.</summary>
public sealed class WinStreakBonusVariable_Configurable() : Variable_Configurable<WinStreakBonusesData>("win_streak_bonuses");
