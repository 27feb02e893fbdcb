namespace Larkspin;

/// <summary>An ad that covers the game until it is closed.</summary>
public interface IFullScreenAd : IAd
{
    /// <summary>Calls back exactly once, when the ad is gone, with whether it was watched far enough to earn a reward.</summary>
    void Show(string placement, Action<bool> onClosed);
}
