/*
 * Turns the wheel to a chosen segment and plays the effects that go with it. Spin works out two
 * relative turns, one speeding up and one slowing down, and runs them as a sequence. Each update
 * calls TickPin, which compares the wheel's angle with _segmentsPassed, and the end calls ShowStop
 * and then the caller's callback. Activated puts angle and count back to zero together.
 */
namespace Sorting.Screens;

/// <summary>The wheel itself. It turns anticlockwise, faster and then slower, until a segment is under the pin.</summary>
public sealed partial class UIView_WheelOfFortune : UIBehaviour_Component
{
    public const float SegmentDegrees = FullTurn / WheelArt.Segments;

    private const float FullTurn = 360;
    private const float RotationDuration = 0.5f;
    private const int FirstRotationSpins = 2;
    private const int LastRotationSpins = 5;
    private const float PinSwingDegrees = 22;
    private const float PinSwingSeconds = 0.16f;

    private static readonly AudioData TickSound = new(Sounds.WheelTick);
    private static readonly AudioData StopSound = new(Sounds.Sparkle);

    private readonly WheelOfFortuneManager _manager;
    private Tween? _spin;
    private int _segmentsPassed;

    public UIView_WheelOfFortune(WheelOfFortuneManager manager)
    {
        _manager = manager;
        Build();
    }

    /// <summary>The point at a distance from the axle, so many degrees clockwise from the top.</summary>
    public static Vector2 OnOrbit(float radius, float degrees)
    {
        // Sine gives x and cosine y because degrees count from the top: 0 gives (0, radius) and 90
        // gives (radius, 0).
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(sin, cos) * radius;
    }

    public override void Activated()
    {
        base.Activated();

        // Not on closing, when the wheel would be seen to jump off the prize as it fades.
        ResetWheel();
        _highlightVfx.Active = _manager.WheelOfFortuneConfig.first_reward_is_highlighted;
        _glow.Alpha = 0.15f;
        WhileActivated(_glow.FadeTo(0.8f, seconds: 0.7f).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true));
    }

    public void Spin(int targetIndex, Action? onComplete)
    {
        // Later targets take longer, by up to RotationDuration for the last segment in each of the
        // two phases.
        float extra = (targetIndex + 1f) / WheelArt.Segments * RotationDuration;
        float firstDuration = (RotationDuration * FirstRotationSpins) + extra;
        float lastDuration = (RotationDuration * LastRotationSpins) + extra;
        float first = ((FirstRotationSpins + 1) * FullTurn) - (SegmentDegrees / 2);
        float afterFirst = (_wheel.Rotation + first) % FullTurn;
        // The way left to the target, wrapped into 0 to 360 so that the wheel never turns back.
        // With eight segments, from rest to index 2: the first turn is 1057.5, which leaves 337.5,
        // and 90 - 337.5 + 360 = 112.5 ends at 90.
        float toTarget = ((targetIndex * SegmentDegrees % FullTurn) - afterFirst + FullTurn) % FullTurn;

        // Two sequences turning one wheel would carry it past the target.
        _spin?.Kill();
        _lights.FollowSpin(firstDuration, lastDuration);
        _spin = WhileActivated(this.Sequence()
            .Append(_wheel.RotateBy(first, firstDuration).Ease(Ease.InQuad))
            .Append(_wheel.RotateBy(toTarget + (LastRotationSpins * FullTurn), lastDuration).Ease(Ease.OutCubic))
            .OnUpdate(TickPin)
            .OnComplete(ShowStop)
            .OnComplete(() => onComplete?.Invoke()));
    }

    /// <summary>For a tester: a spin that costs nothing and wins nothing.</summary>
    public void TestSpin(int index) => Spin(index, onComplete: null);

    public void ResetWheel()
    {
        _wheel.Rotation = 0;
        _pin.Rotation = 0;
        // A count left from the last spin would make the next one tick on its first update.
        _segmentsPassed = 0;
    }

    private void TickPin()
    {
        // Rounding changes the number halfway between two prizes, at the segment's edge. A frame
        // that crosses several edges still ticks once.
        int passed = (int)MathF.Round(_wheel.Rotation / SegmentDegrees);
        if (passed == _segmentsPassed)
            return;

        _segmentsPassed = passed;
        TickSound.Play();
        _pin.KillTweens();
        _pin.Rotation = -PinSwingDegrees;
        _pin.RotateTo(0, PinSwingSeconds);
    }

    private void ShowStop()
    {
        StopSound.Play();
        _burst.Play();
    }
}
