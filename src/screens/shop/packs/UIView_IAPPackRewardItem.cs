namespace Sorting.Screens;

/// <summary>One reward of a pack or a prize, in a well.</summary>
public sealed class UIView_IAPPackRewardItem() : RewardSlot(onWell: true)
{
    public void Initialize(
        Sprite? icon, string value, bool isUnlimited, Func<UI_ItemEntry>? itemEntryTemplate, ItemEntry? itemEntry)
    {
        Initialize(icon, value, isUnlimited);
        if (itemEntryTemplate?.Invoke() is not { } view)
            return;

        Add(view);
        view.ItemEntry = itemEntry;
    }
}
