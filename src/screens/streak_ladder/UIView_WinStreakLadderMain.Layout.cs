namespace Sorting.Screens;

// The origin is the middle of the ground that the cat stands on.
public sealed partial class UIView_WinStreakLadderMain
{
    public const float ChestWidth = 176;

    private const float LadderSide = 96;
    private const float FlameSide = 100;
    private const float LostStreakRise = 312;

    private readonly Node _unlockedContent = new();
    private readonly Node _lockedContent = new();
    private readonly Node _unlockLevelView = new();
    private readonly LockTag _unlockLevelValueView = new();
    private readonly Node _chestView = new();
    private readonly Image _artView = new() { Width = ChestWidth };
    private readonly Node _chestHighlight = new();
    private readonly Node _vfxGlow = Particles.Sparkles(new Vector2(220, 170), perSecond: 2);
    private readonly Rays _flareView = new(640);
    private readonly Node _lostStreakView = new();

    // The streak stands on the left end of the goal's sign, below the chest, as the neighbours hang their counts.
    private readonly Node _streakContainerView = new Icon(Icons.Fire, FlameSide).At(-90, -106);
    private readonly Label _streakValueView =
        new Label(TextStyles.On(Red, 54)) { Name = "streak_value", Wraps = false, MaxWidth = 84 }.At(0, -14);
    private readonly Image _progressView = new Image().Named("goal").Sized(WidgetDisc.Diameter + 6, 64);
    private readonly Label _progressValueView =
        new Label(TextStyles.Amount) { Wraps = false }.Stretch(new Insets(Left: 82, Right: 18, Bottom: 8));

    /// <summary>Where the middle of the chest is: in the left column, clear of the butterfly chest's time tag above it.</summary>
    public static Vector2 ChestPoint { get; } = new(-635, 700);

    private void Build(UIStateBase ladderState)
    {
        _chestHighlight.Add(new BreathingGlow(_artView));
        _unlockedContent.With(
            _flareView,
            new WidgetDisc(art: null, ladderState.Activate)
                .WithFooter(_progressView.With(_progressValueView))
                .With(
                    // The streak leaves and comes back with the chest when it is lost.
                    _chestView.With(_chestHighlight, _artView, _vfxGlow, _streakContainerView.With(_streakValueView))
                        .At(0, 8),
                    new Icon(Icons.Ladder, LadderSide) { Rotation = -12 }.At(Anchors.TopRight, -22, -44))
                .Named("streak_ladder"),
            // A lost streak runs down in the middle of the screen, over the cat.
            _lostStreakView.With(Streak).At(-ChestPoint.X, LostStreakRise));
        _lockedContent.Add(_unlockLevelView.With(
            new WidgetDisc(ChestArt.Locked(ChestKind.Streak), _unlockLevelValueView.Shake)
                .WithFooter(new Node { _unlockLevelValueView }).Named("streak_ladder_locked")));
        this.With(_unlockedContent.At(ChestPoint.X, ChestPoint.Y), _lockedContent.At(ChestPoint.X, ChestPoint.Y));
    }
}
