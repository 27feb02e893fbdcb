namespace Sorting.Look;

/// <summary>An amount on a cream pill, with its icon at the left and, if it can be clicked, a plus at the right.</summary>
public class CounterPill : Button, ICaptioned
{
    public CounterPill(Sprite icon, Action? onPlus = null) : base(onPlus)
    {
        Touchable = onPlus is not null;
        Size = new Vector2(Touchable ? 373 : 220, 119);
        Icon = new Icon(icon).At(Anchors.Left, 14, 2);
        Plus = Badge.Plus().At(Anchors.Right, -24, 3).Zoomed(0.84f);
        Plus.Active = Touchable;
        Caption.Stretch(new Insets(Left: 86, Right: Touchable ? 74 : 22, Bottom: 12));
        this.WithClickSound().With(new Image(Surfaces.Card(Cream)).Stretch(), Caption, Icon, Plus);
    }

    public Image Icon { get; }

    public Badge Plus { get; }

    public Label Caption { get; } = new(TextStyles.Counter) { Wraps = false };
}
