/*
 * Builds the streak chest's overlay and lays out the pictures of its bonus items. The veil sits
 * directly in the canvas group and only fades, while the chest, title, rays and icons sit in
 * _safeView, which the animation slides as one.
 */
namespace Sorting.Board;

public sealed partial class UIAnimation_StreakBonus
{
    private const float IconSide = 290;
    private const float IconsWidth = 1300;

    /// <summary>How far an icon at the very end of the row stands below one in its middle.</summary>
    private const float IconsArch = 260;

    private readonly Node _canvasGroup = new Node().Stretch();
    private readonly Node _safeView = new();
    private readonly Node _timeBonusViews = new Node().At(0, 330);
    private readonly Rays _rays = new(1700);
    private readonly Image _chest = new() { Width = 720, Y = -380 };
    private readonly ParticleEmitter _starsBlastVFX = Particles.Burst().At(0, -260).Zoomed(2.4f);

    private void Build()
    {
        var title = new Ribbon(Blue).Localized("win_streak_bonus_title").At(0, 740);
        this.Stretch().Add(_canvasGroup.With(new Veil(), _safeView.With(_rays, title, _chest, _timeBonusViews, _starsBlastVFX)));
    }

    /// <summary>
    /// Either state clears the icons of an earlier showing, so LayIcons has to come after this
    /// call.
    /// </summary>
    private void ShowChest(bool open)
    {
        _chest.Sprite = open ? ChestArt.Emptied(ChestKind.Streak) : ChestArt.Closed(ChestKind.Streak);
        _rays.Active = open;
        _timeBonusViews.DestroyChildren();
    }

    /// <summary>An arch of the bonus items' pictures over the chest, each still shrunk to nothing.</summary>
    private List<Icon> LayIcons(List<int> bonuses)
    {
        // Up to four icons keep the full 290; five shrink to 1300 / 5 = 260. Their centres then
        // stand 286 apart, from -572 to 572, and the outermost hang about 201 below the middle
        // one, by 260 * 0.88 squared.
        float side = Math.Min(IconSide, IconsWidth / Math.Max(1, bonuses.Count));
        List<Icon> icons = [.. bonuses.Select((bonus, index) =>
        {
            float x = (index - ((bonuses.Count - 1) / 2f)) * side * 1.1f;
            var picture = Pictures.Icon(_context.Items.PictureOf(bonus), White);
            return new Icon(picture, side) { Scale = Vector2.Zero }.At(x, -IconsArch * MathF.Pow(2 * x / IconsWidth, 2));
        })];
        _timeBonusViews.AddRange(icons);
        return icons;
    }
}
