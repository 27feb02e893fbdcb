namespace Sorting.Screens;

/// <summary>Makes its node beat, once for each of the scales, and again after a rest, while its screen is open.</summary>
public sealed class UIAnimation_PulseEffect(params float[] scales) : ScreenComponent
{
    private const float BeatSeconds = 0.2f;
    private const float GapSeconds = 0.1f;

    private Tween? _pulseSeq;

    public float repeatDelay { get; init; } = 1.5f;

    public override void Activated()
    {
        base.Activated();
        Animate();
    }

    public void Animate()
    {
        _pulseSeq?.Kill();
        var pulse = this.Sequence();
        foreach (float scale in scales)
            pulse.Append(Node.PunchScale(scale, BeatSeconds, vibrato: 1, elasticity: 0.5f)).AppendInterval(GapSeconds);
        _pulseSeq = WhileActivated(pulse.AppendInterval(repeatDelay).Loops(Tween.Forever));
    }

    // Hiding the node ends its tweens, so one that shows again on an open screen starts anew.
    protected override void OnEnabled()
    {
        if (IsActivated)
            Animate();
    }
}
