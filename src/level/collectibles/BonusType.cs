namespace Sorting.Level;

/// <summary>The bonus items of a win streak, as slot values. The configuration names them by these names.</summary>
public enum BonusType
{
    extra_time = 1000,
    mini_wand = 1001,
    extra_gems = 1002,
    extra_stars = 1003,
    extra_golden_items = 1004,
}
