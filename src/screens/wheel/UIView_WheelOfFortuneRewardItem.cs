namespace Sorting.Screens;

/// <summary>The prize on one segment, upright when that segment is under the pointer.</summary>
public sealed class UIView_WheelOfFortuneRewardItem : RewardSlot
{
    /// <summary>Every count is set at this size, from a lone digit to "250", so that all read alike.</summary>
    private const float CountSize = 96;

    /// <summary>The widest count that the segment holds at its height.</summary>
    private const float CountWidth = 220;

    public UIView_WheelOfFortuneRewardItem(int segment) : base(onWell: false)
    {
        Caption.Style = UnlimitedRewardValueView.Style = CountStyle(WheelArt.ToneOf(segment));
        Caption.Y = UnlimitedRewardValueView.Y = -12;
        Caption.MaxWidth = UnlimitedRewardValueView.MaxWidth = CountWidth;
        Rotation = -segment * UIView_WheelOfFortune.SegmentDegrees;
        Position = UIView_WheelOfFortune.OnOrbit(WheelArt.PrizeOrbit - Icon.Y, -Rotation);
    }

    /// <summary>White, outlined in the segment's ink; on cream, where white would sink into the segment, gold.</summary>
    private static TextStyle CountStyle(Tone segment) => segment == Cream
        ? TextStyles.On(Yellow, CountSize) with { Color = Yellow.Light, Foot = Yellow.Base }
        : TextStyles.On(segment, CountSize);
}
