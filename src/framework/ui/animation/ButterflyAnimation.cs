namespace Larkspin;

/// <summary>Flaps a pair of wings now and then. Each wing has its pivot on the body.</summary>
public sealed class ButterflyAnimation(Node leftWing, Node rightWing) : Component, IUpdatable
{
    private const float RaisedDegrees = 80;

    private float _sinceFlap;

    /// <summary>For one picture of both wings, with the body down its middle.</summary>
    public ButterflyAnimation(Node bothWings) : this(bothWings, bothWings)
    {
    }

    public float durationin { get; init; } = 0.5f;

    public float durationout { get; init; } = 2;

    public Ease easeIn { get; init; } = Ease.OutQuad;

    public Ease easeOut { get; init; } = Ease.OutBack;

    public float initialDelay { init => _sinceFlap = -value; }

    /// <summary>From the start of one flap to the start of the next.</summary>
    public float loopDelay { get; init; } = 3;

    public void Update(float deltaTime)
    {
        _sinceFlap += deltaTime;
        if (_sinceFlap >= loopDelay)
            _sinceFlap -= loopDelay;
        float raised = _sinceFlap < durationin
            ? easeIn.At(_sinceFlap / durationin)
            : 1 - easeOut.At((_sinceFlap - durationin) / durationout);
        Raise(raised * RaisedDegrees);
    }

    protected override void OnDisabled()
    {
        _sinceFlap = 0;
        Raise(0);
    }

    // Seen from the front, a wing that turns about the body only grows narrower.
    private void Raise(float degrees)
    {
        float width = MathF.Cos(float.DegreesToRadians(degrees));
        leftWing.Scale = leftWing.Scale.SetX(MathF.CopySign(width, leftWing.Scale.X));
        rightWing.Scale = rightWing.Scale.SetX(MathF.CopySign(width, rightWing.Scale.X));
    }
}
