namespace Sorting.Look;

/// <summary>A hand whose fingertip rests on the node's position.</summary>
public sealed class PointingHand : Rig
{
    private const string Tapping = "tapping";
    private const string Still = "still";

    public PointingHand()
    {
        var ripple = new Image(EffectArt.Ring) { Alpha = 0 }.Sized(200, 200);
        var hand = new Icon(Icons.Hand, 230) { Pivot = Icons.Fingertip, Rotation = 22 };
        this.With(ripple, hand);

        var spreading = new Curve(Ease.OutQuad, (0, 0.2f), (0.5f, 0.2f), (1.1f, 1));
        Define(Still);
        Define(
            Tapping,
            new(hand, RigChannel.X, new((0, 22), (0.3f, 26), (0.5f, 0), (0.7f, 0), (1.1f, 22))),
            new(hand, RigChannel.Y, new((0, -48), (0.3f, -58), (0.5f, 0), (0.7f, 0), (1.1f, -48))),
            new(ripple, RigChannel.ScaleX, spreading),
            new(ripple, RigChannel.ScaleY, spreading),
            new(ripple, RigChannel.Alpha, new((0, 0), (0.48f, 0), (0.52f, 1), (1.1f, 0))));
    }

    /// <summary>Taps again and again.</summary>
    public PointingHand Tap()
    {
        Play(Tapping, loop: true);
        return this;
    }

    public void Rest() => Play(Still);
}
