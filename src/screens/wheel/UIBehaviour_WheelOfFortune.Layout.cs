/*
 * Places the popup around one axle: the glow, the rays and the wheel share AxleY, and the stand is
 * set 520 below it. Build adds views that the constructor makes, so it has to run after them.
 */
namespace Sorting.Screens;

public sealed partial class UIBehaviour_WheelOfFortune
{
    private const float AxleY = 30;

    /// <summary>
    /// Made in the constructor, because its handler is an instance method.
    /// </summary>
    private readonly KitButton _closeButton;

    private void Build()
    {
        var timeLeft = Tag.Time().At(0, 880).Zoomed(1.25f);
        timeLeft.Caption.Add(new UIText_TimerWithOffset(_manager.Timer));
        Veil.Add(new Image(Backdrops.Wall(Purple)).Stretch());
        Body.With(
            new Glow(2000, Sunlight.WithAlpha(0.8f)).At(0, AxleY),
            new Rays(2100, Sunlight.WithAlpha(0.6f)).At(0, AxleY),
            new Image(WheelArt.Stand).At(0, AxleY - 520),
            _spinHandler.At(0, AxleY).Zoomed(1.06f),
            new Ribbon(Red).Localized("wheel_title").At(0, 1060),
            _closeButton.At(Anchors.TopRight, -104, -119),
            timeLeft,
            _spinButton.At(0, -990));
    }
}
