/*
 * Holds the wheel's pictures and nests them in Build, which the constructor calls once. Whatever
 * is added to _wheel, the prizes and the highlight, turns with it, while the ring, bulbs, hub, pin
 * and burst are its siblings and keep still.
 */
namespace Sorting.Screens;

public sealed partial class UIView_WheelOfFortune
{
    private readonly Image _wheel = new(WheelArt.Face);
    private readonly Image _glow = new(WheelArt.Highlight) { Color = Yellow.Light };
    private readonly Node _highlightVfx = new();
    private readonly WheelLights _lights = new();
    private readonly Image _pin = new Image(WheelArt.Pin).Named("pin").At(0, WheelArt.PinHeight);
    private readonly ParticleEmitter _burst = Particles.Burst().At(0, WheelArt.PrizeOrbit);

    /// <summary>Clockwise from the top.</summary>
    public IReadOnlyList<UIView_WheelOfFortuneRewardItem> RewardItems { get; } =
        [.. Enumerable.Range(0, WheelArt.Segments).Select(segment => new UIView_WheelOfFortuneRewardItem(segment))];

    private void Build()
    {
        // Placed at the top of the unturned wheel, so the highlight marks segment 0 and travels
        // with it.
        _wheel.Add(_highlightVfx.With(_glow, Particles.Sparkles(new Vector2(220, 260)).At(0, WheelArt.PrizeOrbit - 30)));
        _wheel.AddRange(RewardItems);
        this.With(_wheel, new Image(WheelArt.Ring), _lights, new Image(WheelArt.Hub), _pin, _burst);
    }
}
