/*
 * Builds the row for the free gems and holds the views that Reload refreshes, which is why they
 * are fields while the fixed texts are not.
 */
namespace Sorting.Screens;

public sealed partial class UIButton_FreeGems
{
    private static readonly AudioData GemSound = new(Sounds.Reward);

    private readonly GemsTag _rewardView = new(zoom: 1);
    private readonly Label _limitText = new(TextStyles.Flat(46, Teal.Deep)) { Name = "limit", Wraps = false };
    private readonly KitButton _button = new KitButton(Yellow) { Name = "free_gems", Size = ShopRow.ButtonSize }.WithAdMark();
    private readonly ParticleEmitter _burst = Particles.Burst();

    /// <summary>
    /// Meant to run once, from the constructor: it subscribes OnButtonClick and puts the shared
    /// views into the new row, so a second call would make one click count twice.
    /// </summary>
    private ShopRow Build()
    {
        _button.Localized("shop_watch").Clicked += OnButtonClick;
        return new ShopRow(
            Yellow,
            PackArt.Gems[0],
            new Node { _rewardView, _burst.At(0, 110) },
            [
                ShopRow.Heading().Localized("shop_free_gems"),
                new Label(TextStyles.Note) { Wraps = false, MaxWidth = ShopRow.DetailsWidth }
                    .Localized("shop_free_gems_description"),
                _limitText,
            ],
            [_button]);
    }

    private void Celebrate()
    {
        GemSound.Play();
        _burst.Play();
    }
}
