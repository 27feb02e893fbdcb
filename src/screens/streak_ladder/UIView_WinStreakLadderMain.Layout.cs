namespace Sorting.Screens;

// The origin is the middle of the ground that the cat and the podium share.
public sealed partial class UIView_WinStreakLadderMain
{
    public const float ChestWidth = 330;

    private static readonly Vector2 LockedCharacterPoint = Vector2.Zero;
    private static readonly Vector2 UnlockedCharacterPoint = new(-255, 0);

    /// <summary>Until it has its podium, the ladder waits under the other locked chests at the left edge.</summary>
    private static readonly Vector2 LockedPoint = new(-635, 772);

    private readonly Node _unlockedContent = new();
    private readonly Node _lockedContent = new();
    private readonly Node _unlockLevelView = new();
    private readonly LockTag _unlockLevelValueView = new();
    private readonly Image _podiumView = new(PodiumArt.Podium);
    private readonly Image _podiumCarpetView = new();
    private readonly Node _chestView = new();
    private readonly Image _artView = new() { Width = ChestWidth };
    private readonly Node _chestHighlight = new();
    private readonly Node _vfxGlow = Particles.Sparkles(new Vector2(380, 300), perSecond: 2);
    private readonly Rays _flareView = new(900);
    private readonly Node _streakContainerView = new();
    private readonly Image _progressView = new Image().Named("goal").Sized(230, 116);
    private readonly Label _progressValueView = new(TextStyles.Amount) { Wraps = false, MaxWidth = 190, Y = 6 };

    /// <summary>Where the middle of the chest is.</summary>
    public static Vector2 ChestPoint { get; } = new(262, 262);

    private void Build(UIStateBase ladderState)
    {
        _chestHighlight.Add(new BreathingGlow(_artView));
        _unlockedContent.With(
            _flareView.At(ChestPoint.X, ChestPoint.Y),
            new Button(ladderState.Activate)
            {
                _podiumView.With(_podiumCarpetView).At(0, -165),
                _chestView.With(_chestHighlight, _artView, _vfxGlow).At(0, 2),
                _progressView.With(_progressValueView).At(0, 176),
                _streakContainerView.With(Streak).At(0, -200),
            }.Named("streak_ladder").Sized(440, 520).At(ChestPoint.X, 260).WithClickSound());
        _lockedContent.Add(_unlockLevelView.At(LockedPoint.X, LockedPoint.Y).With(
            new WidgetDisc(ChestArt.Locked(ChestKind.Streak), _unlockLevelValueView.Shake)
                .WithFooter(new Node { _unlockLevelValueView }).Named("streak_ladder_locked")));
        this.With(_unlockedContent, _lockedContent);
    }
}
