namespace Larkspin;

/// <summary>Flaps a pair of wings now and then. Each wing has its pivot on the body.</summary>
public sealed class ButterflyAnimation(Node leftWing, Node rightWing) : Component
{
    private const float RaisedDegrees = 80;

    private bool _hasBegun;

    public float durationin { get; init; } = 0.5f;

    public float durationout { get; init; } = 2;

    public Ease easeIn { get; init; } = Ease.OutQuad;

    public Ease easeOut { get; init; } = Ease.OutBack;

    public float initialDelay { get; init; }

    public float loopDelay { get; init; } = 3;

    protected override void OnEnabled() => Run(Idle());

    protected override void OnDisabled() => Raise(0);

    private IEnumerator<Wait> Idle()
    {
        if (!_hasBegun)
        {
            _hasBegun = true;
            yield return Wait.Seconds(initialDelay);
        }

        while (true)
        {
            this.Sequence()
                .Append(this.Animate(0, RaisedDegrees, durationin, Raise).Ease(easeIn))
                .Append(this.Animate(RaisedDegrees, 0, durationout, Raise).Ease(easeOut));
            yield return Wait.Seconds(loopDelay);
        }
    }

    // Seen from the front, a wing that turns about the body only grows narrower.
    private void Raise(float degrees)
    {
        float width = MathF.Cos(float.DegreesToRadians(degrees));
        leftWing.Scale = leftWing.Scale.SetX(MathF.CopySign(width, leftWing.Scale.X));
        rightWing.Scale = rightWing.Scale.SetX(MathF.CopySign(width, rightWing.Scale.X));
    }
}
