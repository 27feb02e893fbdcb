namespace Sorting.Screens;

/// <summary>A reward's icon over its amount, which is a count or, under an infinity sign, minutes of unlimited use.</summary>
public abstract class RewardSlot : RewardTile
{
    protected RewardSlot(bool onWell) : base(onWell: onWell)
    {
        UnlimitedRewardValueView = new Label(Caption.Style) { Wraps = false, MaxWidth = Caption.MaxWidth }
            .At(Anchors.Bottom, y: Caption.Y);
        UnlimitedView = new Node { Active = false }.Stretch()
            .With(new Icon(Icons.Unlimited, 84).At(0, 30), UnlimitedRewardValueView);
        Add(UnlimitedView);
    }

    protected Node UnlimitedView { get; }

    protected Label UnlimitedRewardValueView { get; }

    // Slots write minutes as the amount and an "m" in every language; the rewards screen's own tiles translate the unit.
    public static string AsMinutes(string amount) => amount + "m";

    public void Initialize(Sprite? icon, string value, bool isUnlimited)
    {
        Caption.Active = !isUnlimited;
        UnlimitedView.Active = isUnlimited;
        Refresh(icon, value);
    }

    public virtual void Refresh(Sprite? icon, string value)
    {
        Show(icon, value);
        UnlimitedRewardValueView.Text = AsMinutes(value);
    }
}
