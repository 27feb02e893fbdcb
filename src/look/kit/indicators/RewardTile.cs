/*
 * Layers a well, an icon and an amount in a tile of fixed size; without the well, the icon is
 * larger.
 */
namespace Sorting.Look;

/// <summary>A prize's icon over its amount, in a well or by itself.</summary>
public class RewardTile : Node, ICaptioned
{
    public RewardTile(Sprite? icon = null, string amount = "", bool onWell = true)
    {
        Size = new Vector2(200, 204);
        Icon = new Icon(icon, onWell ? 124 : 156).At(0, 22);
        Caption = new Label(TextStyles.Amount, amount) { Wraps = false, MaxWidth = 184 }.At(Anchors.Bottom, y: 38);
        this.With(new Image(Surfaces.Well) { Active = onWell }.Stretch(), Icon, Caption);
    }

    public Image Icon { get; }

    public Label Caption { get; }

    /// <summary>
    /// Changes only sprite and text: the icon's size and the well stay as constructed.
    /// </summary>
    public void Show(Sprite? icon, string amount) => (Icon.Sprite, Caption.Text) = (icon, amount);
}
