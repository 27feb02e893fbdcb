namespace Sorting.Meta;

/// <summary>Tells the rewards that are minutes of unlimited use from those that are counts.</summary>
public static class RewardTypeExtensions
{
    public static bool IsUnlimited(this ItemEntry reward) => reward.IsUnlimitedTime;

    public static bool IsUnlimited(this InventorySystem_Pack.ResourceReward reward) => reward.type == ItemEntry.TimeType;

    public static bool IsUnlimited(this WheelRewardData reward) => reward.type == ItemEntry.TimeType;
}
