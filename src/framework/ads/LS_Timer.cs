namespace Larkspin;

/// <summary>Real seconds since something last happened.</summary>
public sealed class LS_Timer
{
    private double? _startedAt;

    /// <summary>Endless before the first start: what never happened is not recent.</summary>
    public double TimePassed => _startedAt is { } start ? Engine.Current.RealTime - start : double.PositiveInfinity;

    public void Start() => _startedAt = Engine.Current.RealTime;
}
