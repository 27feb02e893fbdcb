namespace Sorting.Screens;

// The origin is the middle of the ground that the cat stands on.
public sealed partial class UIView_WinStreakLadderMain
{
    public const float ChestWidth = 176;

    private const float LadderSide = 96;
    private const float LostStreakRise = 240;

    private readonly Node _unlockedContent = new();
    private readonly Node _lockedContent = new();
    private readonly Node _unlockLevelView = new();
    private readonly LockTag _unlockLevelValueView = new();
    private readonly Node _chestView = new();
    private readonly Image _artView = new() { Width = ChestWidth };
    private readonly Node _chestHighlight = new();
    private readonly Node _vfxGlow = Particles.Sparkles(new Vector2(220, 170), perSecond: 2);
    private readonly Rays _flareView = new(640);
    private readonly Node _streakContainerView = new();
    private readonly Bar _progressView = new Bar(Green).Named("goal");

    /// <summary>Where the middle of the chest is: in the left column, under the star and butterfly chests.</summary>
    public static Vector2 ChestPoint { get; } = new(-635, 772);

    private void Build(UIStateBase ladderState)
    {
        _chestHighlight.Add(new BreathingGlow(_artView));
        _unlockedContent.With(
            _flareView,
            new WidgetDisc(art: null, ladderState.Activate) { _chestView.With(_chestHighlight, _artView, _vfxGlow).At(0, 8) }
                .WithFooter(_progressView)
                .With(new Icon(Icons.Ladder, LadderSide) { Rotation = -12 }.At(Anchors.TopRight, -22, -44))
                .Named("streak_ladder"),
            // A lost streak runs down in the middle of the screen, over the cat.
            _streakContainerView.With(Streak).At(-ChestPoint.X, LostStreakRise));
        _lockedContent.Add(_unlockLevelView.With(
            new WidgetDisc(ChestArt.Locked(ChestKind.Streak), _unlockLevelValueView.Shake)
                .WithFooter(new Node { _unlockLevelValueView }).Named("streak_ladder_locked")));
        this.With(_unlockedContent.At(ChestPoint.X, ChestPoint.Y), _lockedContent.At(ChestPoint.X, ChestPoint.Y));
    }
}
