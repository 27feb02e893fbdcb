namespace Sorting.Screens;

/// <summary>One reward of a pack, as its view shows it.</summary>
public sealed record PackRewardViewData(
    Sprite? Icon,
    string AmountString,
    bool IsHardCurrency,
    bool IsUnlimited,
    Func<UI_ItemEntry>? ItemEntryTemplate = null,
    ItemEntry? ItemEntry_ = null);
