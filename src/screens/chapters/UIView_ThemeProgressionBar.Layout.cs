/*
 * Builds the node tree of the chapter progress bar: a card, the title, the bar and the gift with
 * its effects. The constructor in the other half of the class calls Build once, after the field
 * initialisers have made the nodes. From then on only their texts, fill and Active flags are
 * changed there.
 */
namespace Sorting.Screens;

public sealed partial class UIView_ThemeProgressionBar
{
    private const float GiftSide = 170;

    private readonly Label _titleView = new(TextStyles.Heading) { Wraps = false, Height = 100 };
    private readonly Bar _progressBarView = new(Green) { Name = "chapter_progress", Height = 80 };
    private readonly Shine _fullShine = new() { Interval = 0.8f };
    /// <summary>
    /// Sized from GiftSide, so the glow (408) and the rays (340) stay wider than the 170 icon if
    /// that changes.
    /// </summary>
    private readonly Node _fullGlow = new() { new Glow(GiftSide * 2.4f, Yellow.Light), new Rays(GiftSide * 2, Yellow.Base) };
    private readonly Node _fullParticles = Particles.Sparkles(new Vector2(GiftSide * 1.3f));

    /// <summary>The card behind it; a screen that has a panel of its own switches it off.</summary>
    public Image Card { get; } = new Image(Surfaces.Card(Cream)).Stretch();

    public Node Gift { get; } = new Node().At(Anchors.Right, x: -55);

    private void Build()
    {
        Size = new Vector2(914, 230);
        this.With(
            Card,
            _titleView.At(Anchors.Top, y: -62).StretchX(left: 50, right: 160),
            _progressBarView.At(Anchors.Bottom, y: 82).StretchX(left: 44, right: 112),
            Gift.With(_fullGlow, new Icon(Icons.Gift, GiftSide) { Rotation = -8 }.With(_fullShine), _fullParticles));
    }
}
