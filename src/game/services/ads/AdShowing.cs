namespace Sorting.Game;

/// <summary>One showing of a full-screen ad. A rewarded one may be left early, unrewarded; an interstitial may not.</summary>
public sealed class AdShowing(float seconds, bool isRewarded, Action<bool> onClosed)
{
    private readonly double _end = Engine.Current.RealTime + seconds;
    private bool _isClosed;

    public bool IsRewarded => isRewarded;

    public float Seconds => seconds;

    public float SecondsLeft => (float)Math.Max(0, _end - Engine.Current.RealTime);

    public bool IsWatched => SecondsLeft == 0;

    public bool CanClose => !_isClosed && (isRewarded || IsWatched);

    public void Close()
    {
        if (!CanClose)
            return;

        _isClosed = true;
        onClosed(IsWatched);
    }
}
