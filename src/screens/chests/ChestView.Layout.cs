/*
 * Builds the chest in one of two shapes around the same nodes: a disc, or a well with a gain
 * badge. The constructor must set the livery, the options and the progress bar before it calls
 * Build, which reads all three. The state methods in the other half then work on the shared nodes
 * without knowing the shape.
 */
namespace Sorting.Screens;

public abstract partial class ChestView
{
    private readonly Image _chestImageView = new();
    private readonly Shine _fullShine = new() { Interval = 1.2f };
    private readonly Node _fullGlow = new();
    private readonly Node _fullParticles = Particles.Sparkles(new Vector2(220, 170), perSecond: 4);
    private readonly Icon _iconView = new(null);
    private readonly LockTag _lockedView = new();
    private readonly Badge _gainView = new Badge(Green).Named("gain");

    protected Bar ProgressBarView { get; }

    /// <summary>Everything that is drawn, to be scaled without disturbing whoever animates the view itself.</summary>
    protected Node Face { get; } = new Node().Stretch();

    /// <summary>
    /// Runs inside the base constructor, before a subclass has assigned its own fields, so it must
    /// not read the abstract members.
    /// </summary>
    private void Build()
    {
        _chestImageView.With(_fullShine).Sprite = ChestArt.Closed(_livery.Kind);
        _fullGlow.Add(new BreathingGlow(_chestImageView));
        _iconView.Sprite = _livery.Icon;
        Button button = Options.ShowPreviousState ? BuildWell() : BuildDisc();
        Size = button.Size;
        Add(Face.With(button.Named(_livery.Name)));
    }

    /// <summary>
    /// Hands out the view's only chest image, glow and particles, so just one of the two builders
    /// may run per view.
    /// </summary>
    private Node Chest(float width)
    {
        _chestImageView.Width = width;
        return new Node { _fullGlow, _chestImageView, _fullParticles };
    }

    private WidgetDisc BuildDisc() => new WidgetDisc(art: null, OnButtonClicked) { Chest(176).At(0, 8) }
        .WithFooter(ProgressBarView)
        .WithFooter(new Node { _lockedView })
        .With(_iconView.Sized(64, 64).At(Anchors.TopRight, -26, -40));

    /// <summary>
    /// Only the well holds the gain badge; in the disc it has no parent, and ShowGain leaves it
    /// inactive there.
    /// </summary>
    private Button BuildWell() => new Button(OnButtonClicked)
    {
        new Image(Surfaces.Well).Stretch(),
        Chest(284).At(0, 48),
        ProgressBarView.Sized(470, 80).At(18, -126),
        _iconView.Sized(122, 122).At(-210, -122),
        _lockedView.At(0, -126),
        new Node { _gainView }.At(186, 124),
    }.Sized(565, 390).WithClickSound();
}
