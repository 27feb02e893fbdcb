namespace Sorting.Screens;

/// <summary>The chest of a lost streak, which takes wing from the podium. Its origin is on the ground beneath it.</summary>
internal sealed class FleeingChest : Node
{
    private const float RiseSeconds = 1;
    private const float FlightSeconds = 2.2f;
    private const float WingBeatSeconds = 0.11f;

    private static readonly Vector2 Rest = new(0, UIView_WinStreakLadderMain.ChestPoint.Y);
    private static readonly Vector2 Risen = new(108, 576);
    private static readonly Vector2[] FlightPath = [new(120, 40), new(-380, 330), new(-120, 760), new(420, 1150), new(640, 1700)];
    private static readonly AudioData FlightSound = new(Sounds.Whoosh);

    private readonly UIAnimation_LastChanceChest _lastChanceChestAnimation = new() { animateOnActivated = false };
    private readonly UIView_WinStreakLadderChest _lastChanceChestView;
    private readonly Glow _lastChanceChestShadowView = new Glow(0, Night.WithAlpha(0.6f)).Sized(380, 90).At(0, 140);

    public FleeingChest(WinStreakManager winStreak)
    {
        Active = false;
        X = UIView_WinStreakLadderMain.ChestPoint.X;
        _lastChanceChestView = new UIView_WinStreakLadderChest(_lastChanceChestAnimation.Chest, winStreak);
        this.With(
            _lastChanceChestShadowView,
            _lastChanceChestAnimation.Zoomed(UIView_WinStreakLadderMain.ChestWidth / _lastChanceChestAnimation.Chest.Width));
    }

    /// <summary>Stands on the podium as the chest that this streak was climbing to.</summary>
    public void Show(int streak)
    {
        // Passing through inactive ends whatever an earlier flight has left running.
        Active = false;
        _lastChanceChestAnimation.Position = Rest;
        _lastChanceChestAnimation.Rotation = 0;
        _lastChanceChestAnimation.Scale = Vector2.One;
        _lastChanceChestShadowView.Scale = Vector2.One;
        _lastChanceChestAnimation.Wings[0].Rotation = _lastChanceChestAnimation.Wings[1].Rotation = 0;
        _lastChanceChestView.ReloadView(streak);
        Active = true;
    }

    public void Rise()
    {
        _lastChanceChestAnimation.MoveTo(Risen, RiseSeconds).Ease(Ease.InOutSine);
        _lastChanceChestAnimation.RotateTo(-20, RiseSeconds).Ease(Ease.InOutSine);
        _lastChanceChestAnimation.Wings[1].RotateTo(40, RiseSeconds).Ease(Ease.InOutSine);
    }

    public void FlyAway()
    {
        FlightSound.Play();
        _lastChanceChestShadowView.ScaleTo(0, 0.3f).Ease(Ease.InBack);
        _lastChanceChestAnimation.ScaleTo(0, 0.3f).Ease(Ease.InBack).Delay(2);
        _lastChanceChestAnimation.FollowPath(FlightPath, FlightSeconds).Ease(Ease.InSine);
        _lastChanceChestAnimation.RotateTo(16, FlightSeconds / 2).Ease(Ease.InOutSine).Loops(2, yoyo: true);
        foreach (var wing in _lastChanceChestAnimation.Wings)
            wing.Animate(40, -20, WingBeatSeconds, angle => wing.Rotation = angle).Loops(Tween.Forever, yoyo: true);
    }
}
