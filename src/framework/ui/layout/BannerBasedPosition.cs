namespace Larkspin;

/// <summary>Moves its node clear of the banner, if one is showing when the screen opens.</summary>
public sealed class BannerBasedPosition(
    AdsSystem adsSystem, float yPosWhenBannerEnabled, float? ySizeDeltaWhenBannerEnabled = null) : ScreenComponent
{
    public override void Activated()
    {
        base.Activated();
        if (!adsSystem.Banner.IsShowing)
            return;

        Node.Y = yPosWhenBannerEnabled;
        if (ySizeDeltaWhenBannerEnabled is { } height)
            Node.Height = height;
    }
}
