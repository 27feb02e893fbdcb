namespace Larkspin;

/// <summary>An ad that stands at the edge of the screen while the game goes on.</summary>
public interface IBannerAd : IAd
{
    bool IsVisible { get; }

    void Show(float availableSize, float canvasHeight);

    void Hide();
}
