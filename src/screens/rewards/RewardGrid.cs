namespace Sorting.Screens;

/// <summary>Where the prizes of a bundle stand, and how large they are: at most two rows of three.</summary>
public static class RewardGrid
{
    public const float DistanceBetweenRewards = 450;
    public const float DistanceBetweenRewardLines = 470;
    private const int RowLength = 3;

    public static float ItemSide(int count) => count switch
    {
        1 => 450,
        > 2 * RowLength => 250,
        _ => UIView_RewardItem.Side,
    };

    /// <summary>Offsets from the grid's centre. Entries past the sixth get none.</summary>
    public static Vector2[] GetItemsTargetPositions(int count)
    {
        const float halfLine = DistanceBetweenRewardLines / 2;
        return count switch
        {
            < RowLength => Row(count, 0),
            RowLength => [.. Row(2, halfLine), .. Row(1, -halfLine)],
            _ => [.. Row(RowLength, halfLine), .. Row(count - RowLength, -halfLine)],
        };
    }

    private static Vector2[] Row(int count, float y)
    {
        const float step = DistanceBetweenRewards;
        return count switch
        {
            0 => [],
            1 => [new(0, y)],
            2 => [new(-step / 2, y), new(step / 2, y)],
            _ => [new(-step, y), new(0, y + (step / 2)), new(step, y)],
        };
    }
}
