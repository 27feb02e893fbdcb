namespace Sorting.Screens;

/// <summary>The prize on one segment, upright when that segment is under the pointer.</summary>
public sealed class UIView_WheelOfFortuneRewardItem : RewardSlot
{
    public UIView_WheelOfFortuneRewardItem(int segment) : base(onWell: false)
    {
        Caption.Style = UnlimitedRewardValueView.Style = TextStyles.On(WheelArt.ToneOf(segment), TextStyles.Amount.Size);
        Caption.Y = UnlimitedRewardValueView.Y = 4;
        Caption.MaxWidth = UnlimitedRewardValueView.MaxWidth = 150;
        Rotation = -segment * UIView_WheelOfFortune.SegmentDegrees;
        Position = UIView_WheelOfFortune.OnOrbit(WheelArt.PrizeOrbit - Icon.Y, -Rotation);
    }
}
