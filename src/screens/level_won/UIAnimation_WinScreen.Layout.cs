/*
 * Builds the scene of the win screen and dresses it for a normal or a bonus win. Build runs once,
 * from the constructor, and fixes which node sits inside which. ShowBody runs at each
 * SetStartState and chooses the visible pieces, the colours, the mascot's pose and the height of
 * the scene. The constants give the places where pieces wait off stage and where the animation
 * brings them to rest.
 */
namespace Sorting.Screens;

public sealed partial class UIAnimation_WinScreen
{
    /// <summary>
    /// How far past its edge a piece waits: the ribbon starts at 300 and comes down to -320, the
    /// buttons start at -300 and rise to 250.
    /// </summary>
    private const float OutOfSight = 300;
    private const float RibbonY = -320;
    private const float ButtonsY = 250;
    private const float PanelStartY = 2600;
    private const float PanelTop = -60;

    /// <summary>Without chests the panel is shorter, and the scene sinks to stay in the middle.</summary>
    private const float SinkWithoutChests = 210;

    private static readonly Vector2 BonusTagStart = new(-312, 1500);

    /// <summary>Hangs under the ribbon's left tail, clear of it and of the cat's ear.</summary>
    private static readonly Vector2 BonusTagPosition = new(-530, 790);

    private readonly Image _backgroundView = new Image { Touchable = true }.Stretch();
    private readonly Ribbon _ribbonView = new Ribbon(Blue).At(Anchors.Top);
    private readonly Card _ribbonViewBonusTag = new Card(Yellow) { Rotation = 8 }.Zoomed(0.9f);
    private readonly Node _scene = [];
    private readonly Node _characterView = new() { Y = -200 };
    private readonly Mascot _mascot = new Mascot().Zoomed(1.04f);
    private readonly Node _bonusCharacterVFX = new() { Y = 600 };
    private readonly Panel _progressPanel =
        new() { Width = 1376, Pivot = Anchors.Top, Spacing = 0, Padding = new Insets(84, 70, 84, 116) };
    private readonly Row _chestsView = new(spacing: 36);
    /// <summary>
    /// The cannons' angles mirror each other about 90 (180 - 45 = 135, 180 - 80 = 100), so the two
    /// sides match.
    /// </summary>
    private readonly ParticleEmitter[] _confetti =
        [Particles.Confetti(seconds: 6), Cannon(Anchors.Left, (45, 80)), Cannon(Anchors.Right, (100, 135))];
    private readonly TapToSkip _skipAnimationView;

    /// <summary>
    /// With Rate at 0 the confetti comes as one burst of 46 and not as a stream.
    /// </summary>
    private static ParticleEmitter Cannon(Vector2 side, FloatRange direction) =>
        new ParticleEmitter(
            Particles.Confetti().Settings with { Burst = 46, Rate = 0, Direction = direction, Speed = (900, 2700) })
            .At(side, y: -200);

    private static Node Star(float x, float y, float side)
    {
        // The tilt grows with the distance from the middle: x = -605 gives about 15 and x = 610
        // about -15, so the two sides lean opposite ways.
        var star = new Icon(Icons.Star, side) { Rotation = -x / 40 };
        return new Node { new Glow(side * 2.2f, Sunlight.WithAlpha(0.6f)), star }.At(x, y);
    }

    private void Build()
    {
        _progress.Chapter.Card.Active = false;
        _progress.Chapter.Sized(1010, 230).Zoomed(1.14f).X = -24;
        _ribbonViewBonusTag.Add(new Label(TextStyles.On(Yellow, 68)) { Wraps = false, MaxWidth = 400 }.Localized("bonus_level"));
        _bonusCharacterVFX.With(
            new Rays(1700, Sunlight.WithAlpha(0.6f)), Particles.Sparkles(new Vector2(1400, 1000), perSecond: 12));
        _characterView.With(
            Star(-605, 780, 110), Star(610, 720, 120), Star(-570, 290, 175), Star(590, 350, 155),
            Particles.Sparkles(new Vector2(1300, 800), perSecond: 3).At(0, 650), _mascot);
        _progressPanel.With(_progress.Chapter, _chestsView.With(_progress.Stars, _progress.Butterflies));
        // The wrapper holds the offset PanelTop, so the panel's own Y can run from PanelStartY to
        // a plain 0.
        _scene.With(_bonusCharacterVFX, _characterView, new Node { _progressPanel }.At(0, PanelTop));
        this.Stretch().With([
            _backgroundView,
            .. _confetti,
            _scene,
            _ribbonView.Localized("level_complete"),
            _ribbonViewBonusTag,
            _bottomButtonsView.At(Anchors.Bottom),
            _skipAnimationView,
            _bonusView,
        ]);
    }

    private void ShowBody(bool isBonus)
    {
        _bonusView.Active = _ribbonViewBonusTag.Active = isBonus;
        _bottomButtonsView.Active = _skipAnimationView.Active = !isBonus;
        // Must be settled before the next two lines, since both the panel and the height of the
        // scene depend on it.
        _chestsView.Active = _progress.Stars.Active || _progress.Butterflies.Active;
        // A normal win with neither chest nor chapter to show gets no panel.
        _progressPanel.Active = !isBonus && (_chestsView.Active || _progress.Chapter.Active);
        _scene.Y = isBonus || _chestsView.Active ? 0 : -SinkWithoutChests;
        _backgroundView.Sprite = isBonus ? Backdrops.Treasure : Backdrops.Celebration;
        _ribbonView.Tone = isBonus ? Purple : Blue;
        _mascot.Pose = isBonus ? MascotPose.Crazy : MascotPose.Cheer;
    }
}
