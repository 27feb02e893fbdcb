/*
 * Takes the engine's running clock and subtracts finished pauses, while an open pause freezes the
 * reading at the moment it began.
 */
namespace Larkspin;

/// <summary>Real seconds since the game started, without the time it has spent paused.</summary>
public sealed class LoadingTime
{
    private static readonly EngineLocal<LoadingTime> Local = new(() => new LoadingTime(Engine.Current));

    private readonly Engine _engine;
    private double _pausedSeconds;
    private double? _pausedAt;

    private LoadingTime(Engine engine)
    {
        _engine = engine;
        engine.PauseChanged += OnPauseChanged;
    }

    public static double Current => Local.Value.Seconds;

    private double Seconds => (_pausedAt ?? _engine.RealTime) - _pausedSeconds;

    private void OnPauseChanged(bool paused)
    {
        // A pause from 10 to 25 adds 15, so at 30 the reading is 15. A repeated pause notice banks
        // the time so far and counts on from there.
        if (_pausedAt is { } since)
            _pausedSeconds += _engine.RealTime - since;
        _pausedAt = paused ? _engine.RealTime : null;
    }
}
