namespace Sorting.Level;

/// <summary>What a slot can hold: nothing, a kind of item, or a bonus item.</summary>
public static class SlotValue
{
    public const int Empty = -1;

    public static bool IsBonus(int value) => value is >= (int)BonusType.extra_time and <= (int)BonusType.extra_golden_items;

    public static bool IsKind(int value) => value >= 0 && !IsBonus(value);
}
