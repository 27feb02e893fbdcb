/*
 * Waits off screen to the right until the pre-level event fires, then Animate shows the sticker,
 * holds it for three seconds and sends it out again. OnEnabled restores the resting pose, since an
 * earlier run may have been cut short.
 */
namespace Sorting.Screens;

/// <summary>A no-ads sticker that sits on the banner as a level begins, then shakes itself and leaves to the right.</summary>
public sealed class RemoveAllAds : Node
{
    private const float Delay = 3;
    private const float Duration = 0.75f;
    private const float Strength = 30;
    private const int Vibrato = 10;
    private const float Elasticity = 100;
    private const float SwellSeconds = 0.25f;
    private const float ShownX = -10;
    private const float GoneX = 300;

    private readonly Icon _adsIcon = new(Icons.NoAds, 150);
    private readonly Node _adsContainer;
    private readonly SimpleEvent _preLevelStuffProcessedEvent;

    public RemoveAllAds(SimpleEvent preLevelStuffProcessedEvent)
    {
        _preLevelStuffProcessedEvent = preLevelStuffProcessedEvent;
        SortingOrder = CanvasOrders.Banner + 1;
        _adsContainer = new Node { Name = "remove_ads" }.Sized(240, 186).Docked(Anchors.BottomRight, GoneX, 4);
        this.Stretch().With(_adsContainer.With(new Image(Surfaces.Card(Cream)).Stretch(), _adsIcon.At(0, 8)));
    }

    public void Animate()
    {
        // Set at once because the sequence, with the callback that sets it again, starts only
        // after the delay.
        _adsContainer.X = ShownX;
        // Counted from the end of the delay, the icon swells until 0.25 s and shrinks back by 0.45
        // s, while the shake and the exit both run from 0 to 0.75 s. The exit's ease first pulls
        // slightly left.
        this.Sequence()
            .AppendCallback(() => _adsContainer.X = ShownX)
            .Append(_adsIcon.ScaleTo(1.2f, SwellSeconds))
            .Join(_adsIcon.PunchRotation(Strength, Duration, Vibrato, Elasticity))
            .Join(_adsContainer.MoveXTo(GoneX, 0.75f).Ease(Ease.InBack, overshoot: 1.5f))
            .Insert(SwellSeconds, _adsIcon.ScaleTo(1, 0.2f).Ease(Ease.InQuad))
            .Delay(Delay);
    }

    protected override void OnEnabled()
    {
        _adsContainer.X = GoneX;
        _adsIcon.Scale = Vector2.One;
        _adsIcon.Rotation = 0;
        Own(_preLevelStuffProcessedEvent.Subscribe(Animate));
        Engine.Current.Input.KeyPressed += OnKeyPressed;
    }

    /// <summary>
    /// The input's event holds on to this node for as long as the handler is attached, so each
    /// enabling needs this counterpart.
    /// </summary>
    protected override void OnDisabled() => Engine.Current.Input.KeyPressed -= OnKeyPressed;

    private void OnKeyPressed(Key key)
    {
        if (key == Key.K && Facade.Instance.Execute<bool>(GamesManagerCommands.IsQADevice))
            Animate();
    }
}
