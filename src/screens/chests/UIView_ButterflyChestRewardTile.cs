/*
 * Draws a single prize entry on a tile of 220 by 220. The constructor lays out the parts, and
 * Initialize fills them and returns the tile, so callers can create and add it in one expression.
 */
namespace Sorting.Screens;

/// <summary>One prize of a chest: a count, or minutes of unlimited use. It gleams while it is the next to be won.</summary>
public sealed class UIView_ButterflyChestRewardTile : UIBehaviour_Component
{
    private readonly Rays _flareView = new(290, White);
    private readonly Node _dotsView = Particles.Sparkles(new Vector2(190), perSecond: 1.5f);
    private readonly Icon _itemIconView = new(null, 150);
    private readonly Icon _infiniteView = new(Icons.Unlimited, 84);
    private readonly Label _amountView = new(TextStyles.Amount) { Wraps = false, MaxWidth = 200 };

    public UIView_ButterflyChestRewardTile() => this.Sized(220, 220).With(
        _flareView.At(0, 16), _itemIconView.At(0, 16), _infiniteView.At(0, 26), _dotsView, _amountView.At(0, -72));

    /// <summary>
    /// Meant to be called once per tile: an item with an icon template gets another child icon on
    /// each call. Callers make new tiles instead of refilling old ones.
    /// </summary>
    public UIView_ButterflyChestRewardTile Initialize(ItemEntry entry, bool active)
    {
        _itemIconView.Sprite = entry.GetSpriteIcon();
        _infiniteView.Active = entry.IsUnlimitedTime;
        _amountView.Text = entry.IsUnlimitedTime ? RewardSlot.AsMinutes($"{entry.amount}") : $"{entry.amount}";
        _flareView.Active = _dotsView.Active = active;
        if (entry.Item?.iconTemplate?.Invoke() is { } icon)
        {
            _itemIconView.Add(icon);
            icon.ItemEntry = entry;
        }

        return this;
    }
}
