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

    private readonly UIAnimation_LastChanceChest _chest = new() { animateOnActivated = false };
    private readonly UIView_WinStreakLadderChest _chestView;
    private readonly Glow _shadow = new Glow(0, Night.WithAlpha(0.6f)).Sized(380, 90).At(0, 140);

    public FleeingChest(WinStreakManager winStreak)
    {
        Active = false;
        X = UIView_WinStreakLadderMain.ChestPoint.X;
        _chestView = new UIView_WinStreakLadderChest(_chest.Chest, winStreak);
        this.With(_shadow, _chest.Zoomed(UIView_WinStreakLadderMain.ChestWidth / _chest.Chest.Width));
    }

    /// <summary>Stands on the podium as the chest that this streak was climbing to.</summary>
    public void Show(int streak)
    {
        // Passing through inactive ends whatever an earlier flight has left running.
        Active = false;
        _chest.Position = Rest;
        _chest.Rotation = 0;
        _chest.Scale = Vector2.One;
        _shadow.Scale = Vector2.One;
        _chest.Wings[0].Rotation = _chest.Wings[1].Rotation = 0;
        _chestView.ReloadView(streak);
        Active = true;
    }

    public void Rise()
    {
        _chest.MoveTo(Risen, RiseSeconds).Ease(Ease.InOutSine);
        _chest.RotateTo(-20, RiseSeconds).Ease(Ease.InOutSine);
        _chest.Wings[1].RotateTo(40, RiseSeconds).Ease(Ease.InOutSine);
    }

    public void FlyAway()
    {
        FlightSound.Play();
        _shadow.ScaleTo(0, 0.3f).Ease(Ease.InBack);
        _chest.ScaleTo(0, 0.3f).Ease(Ease.InBack).Delay(2);
        _chest.FollowPath(FlightPath, FlightSeconds).Ease(Ease.InSine);
        _chest.RotateTo(16, FlightSeconds / 2).Ease(Ease.InOutSine).Loops(2, yoyo: true);
        foreach (var wing in _chest.Wings)
            wing.Animate(40, -20, WingBeatSeconds, angle => wing.Rotation = angle).Loops(Tween.Forever, yoyo: true);
    }
}
