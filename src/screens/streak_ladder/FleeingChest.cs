namespace Sorting.Screens;

/// <summary>The chest of a lost streak, which takes wing from its place in the left column and flies off over the shop.</summary>
internal sealed class FleeingChest : Node
{
    private const float RiseSeconds = 1;
    private const float FlightSeconds = 2.2f;
    private const float WingBeatSeconds = 0.11f;
    private const float FlyingWidth = 330;
    private const float RestingScale = UIView_WinStreakLadderMain.ChestWidth / FlyingWidth;

    private static readonly Vector2 Risen = new(330, 300);
    private static readonly Vector2[] FlightPath =
        [new(420, -120), new(760, 200), new(520, 640), new(900, 1100), new(1300, 1700)];
    private static readonly AudioData FlightSound = new(Sounds.Whoosh);

    private readonly UIAnimation_LastChanceChest _lastChanceChestAnimation = new() { animateOnActivated = false };
    private readonly UIView_WinStreakLadderChest _lastChanceChestView;

    /// <summary>Its origin is the middle of the chest that it stands in for.</summary>
    public FleeingChest(WinStreakManager winStreak)
    {
        Active = false;
        Position = UIView_WinStreakLadderMain.ChestPoint;
        _lastChanceChestView = new UIView_WinStreakLadderChest(_lastChanceChestAnimation.Chest, winStreak);
        Add(_lastChanceChestAnimation.Zoomed(FlyingWidth / _lastChanceChestAnimation.Chest.Width));
    }

    /// <summary>Stands in the column as the chest that this streak was climbing to.</summary>
    public void Show(int streak)
    {
        // Passing through inactive ends whatever an earlier flight has left running.
        Active = false;
        _lastChanceChestAnimation.Position = Vector2.Zero;
        _lastChanceChestAnimation.Rotation = 0;
        _lastChanceChestAnimation.Scale = new Vector2(RestingScale);
        _lastChanceChestAnimation.Wings[0].Rotation = _lastChanceChestAnimation.Wings[1].Rotation = 0;
        _lastChanceChestView.ReloadView(streak);
        Active = true;
    }

    public void Rise()
    {
        _lastChanceChestAnimation.MoveTo(Risen, RiseSeconds).Ease(Ease.InOutSine);
        _lastChanceChestAnimation.ScaleTo(1, RiseSeconds).Ease(Ease.InOutSine);
        _lastChanceChestAnimation.RotateTo(-20, RiseSeconds).Ease(Ease.InOutSine);
        _lastChanceChestAnimation.Wings[1].RotateTo(40, RiseSeconds).Ease(Ease.InOutSine);
    }

    public void FlyAway()
    {
        FlightSound.Play();
        _lastChanceChestAnimation.ScaleTo(0, 0.3f).Ease(Ease.InBack).Delay(2);
        _lastChanceChestAnimation.FollowPath(FlightPath, FlightSeconds).Ease(Ease.InSine);
        _lastChanceChestAnimation.RotateTo(16, FlightSeconds / 2).Ease(Ease.InOutSine).Loops(2, yoyo: true);
        foreach (var wing in _lastChanceChestAnimation.Wings)
            wing.Animate(40, -20, WingBeatSeconds, angle => wing.Rotation = angle).Loops(Tween.Forever, yoyo: true);
    }
}
