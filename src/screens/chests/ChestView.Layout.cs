using System.Diagnostics.CodeAnalysis;

namespace Sorting.Screens;

public abstract partial class ChestView
{
    private Node _face;
    private Image _chestImageView;
    private Node _fullShine;
    private Node _fullGlow;
    private Node _fullParticles;
    private Bar _progressBarView;
    private Node _iconView;
    private LockTag _lockedView;
    private Badge _gainView;

    [MemberNotNull(
        nameof(_face), nameof(_chestImageView), nameof(_fullShine), nameof(_fullGlow), nameof(_fullParticles),
        nameof(_progressBarView), nameof(_iconView), nameof(_lockedView), nameof(_gainView))]
    private void Build()
    {
        _chestImageView = new Image(ChestArt.Closed(_livery.Kind)) { new Shine { Interval = 1.2f }.Out(out var shine) };
        (_fullShine, _fullGlow) = (shine, new BreathingGlow(_chestImageView));
        _fullParticles = Particles.Sparkles(new Vector2(220, 170), perSecond: 4);
        _progressBarView = new Bar(_livery.Bar);
        _iconView = new Icon(_livery.Icon);
        _gainView = new Badge(Green).Named("gain");
        _lockedView = new LockTag();
        Button button = Options.ShowPreviousState ? BuildWell() : BuildDisc();
        (Size, button.Name) = (button.Size, _livery.Name);
        Add(_face = new Node { button }.Stretch());
    }

    private Node Chest(float width)
    {
        _chestImageView.Width = width;
        return new Node { _fullGlow, _chestImageView, _fullParticles };
    }

    private WidgetDisc BuildDisc() => new WidgetDisc(art: null, OnButtonClicked) { Chest(176).At(0, 8) }
        .WithFooter(_progressBarView)
        .WithFooter(new Node { _lockedView })
        .With(_iconView.Sized(64, 64).At(Anchors.TopRight, -26, -40));

    private Button BuildWell() => new Button(OnButtonClicked)
    {
        new Image(Surfaces.Well).Stretch(),
        Chest(284).At(0, 48),
        _progressBarView.Sized(470, 80).At(18, -126),
        _iconView.Sized(122, 122).At(-210, -122),
        _lockedView.At(0, -126),
        new Node { _gainView }.At(186, 124),
    }.Sized(565, 390).WithClickSound();
}
