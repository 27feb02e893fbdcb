/*
 * Lays out the panel of a bonus win: the well with the shard count, the gems won, and four shards
 * that fly from one to the other. The continue button and the skip area stay outside Panel, so
 * they do not travel with it when the win animation slides it in. The public nodes are the pieces
 * that UIAnimation_WinScreen moves, scales or switches on.
 */
namespace Sorting.Screens;

public sealed partial class UIView_BonusGems
{
    public const float PanelY = -500;
    private const float ShardsY = 160;
    private const float GemsY = -225;
    private const float IconX = -130;
    private const float GemX = -170;

    private readonly KitButton _continueBonusView;
    private readonly TapToSkip _skipAnimationView;
    private readonly Label _gemsCollectedView = Heading("shards_collected");
    private readonly Label _gemsWonView = Heading("bonus_gems_won");
    private readonly Label _gemsValueView = Amount(TextStyles.On(Blue, 190)).Named("bonus_gems");
    private readonly Icon _gemIconView = new(Icons.Gem, 330);
    private readonly Node _gemView = new() { X = GemX };
    /// <summary>
    /// The flight starts at the shard icon, (-130, 160) in the panel's coordinates, so the shards
    /// must be children of Panel.
    /// </summary>
    private readonly MovingShardAnimation[] _shardAnimations =
        [.. Enumerable.Range(0, 4).Select(_ => new MovingShardAnimation(new Vector2(IconX, ShardsY), new Vector2(GemX, GemsY)))];

    public Node Panel { get; } = new Image(Surfaces.Panel(Wood)).Sized(1376, 900);

    public Node ShardsView { get; } = new Image(Surfaces.Well).Sized(640, 210).At(0, ShardsY);

    public Label GemsShardsValueView { get; } = Amount(TextStyles.Outlined(130, Ink)).Named("bonus_shards");

    public Node GemsView { get; } = [];

    public Node GemEffects { get; } =
        new() { new Glow(620, Blue.Light), new Rays(560, Yellow.Base), Particles.Sparkles(new Vector2(420)) };

    /// <summary>
    /// Both headings take the same spot, so they can only be shown one at a time.
    /// </summary>
    private static Label Heading(string key) =>
        new Label(TextStyles.Heading) { Wraps = false, MaxWidth = 1100, Y = 325 }.Localized(key);

    /// <summary>
    /// The left pivot lets a longer number grow to the right, away from the icon.
    /// </summary>
    private static Label Amount(TextStyle style) => new(style) { Wraps = false, MaxWidth = 420, Pivot = Anchors.Left, X = 50 };

    /// <summary>
    /// The continue button and the skip area must be assigned before this runs. The shards come
    /// last in the panel so that they fly over the well and the gem.
    /// </summary>
    private void Build() => this.Stretch().With(
        Panel.With([
            _gemsCollectedView,
            _gemsWonView,
            ShardsView.With(new Icon(Icons.Shard, 170).At(IconX, 0), GemsShardsValueView),
            GemsView.With(_gemView.With(GemEffects, _gemIconView), _gemsValueView),
            .. _shardAnimations,
        ]),
        _continueBonusView.At(Anchors.Bottom, y: 240),
        _skipAnimationView);
}
