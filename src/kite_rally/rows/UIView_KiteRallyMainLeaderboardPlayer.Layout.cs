/*
 * Builds the nodes of a lane, once, from the constructor. The climbing kite and its twine hang
 * under _gameplay, and the large medal with a kite at the finish under _finished; Show makes one
 * of the two active. Portrait, place, name and medal button lie outside both and so serve either
 * state.
 */
namespace KiteRally;

public sealed partial class UIView_KiteRallyMainLeaderboardPlayer
{
    private const float LaneWidth = 262;
    private const float LaneHeight = 1575;
    private const float PortraitY = 190;

    // Where a kite's middle is, above the lane's foot, when its tail leaves the start and when its tip meets the finish.
    private const float StartLine = KiteArt.StartInset + 190;
    /// <summary>
    /// PositionKite puts a full score at this height, and the kite under _finished stands there
    /// too, so both states agree on the finish.
    /// </summary>
    private const float FinishLine = LaneHeight - KiteArt.FinishInset - 110;

    private readonly Image _background = new Image().Stretch();
    private readonly Node _gameplay = new Node().Stretch();
    private readonly Node _finished = new Node { Name = "finished" }.Stretch();
    /// <summary>
    /// PositionKite moves this node while the FlyingKite inside it only rotates, so climbing and
    /// swaying do not disturb each other.
    /// </summary>
    private readonly Node _kite = new Node().At(Anchors.Bottom);
    /// <summary>
    /// Has no length until PositionKite stretches it from the portrait up to the kite.
    /// </summary>
    private readonly Image _twine = new Image(KiteArt.Twine).Sized(87, 0).Docked(Anchors.Bottom, y: PortraitY);
    private readonly Badge _levelsText = new(Blue) { Name = "levels" };
    private readonly Badge _place = new(Yellow) { Name = "place" };
    private readonly Tag _name = new() { Caption = { MaxWidth = LaneWidth - 70 } };
    private readonly Button _medalParent = new Button().Named("medal").WithClickSound();
    private readonly Icon _medalGameplay = new(null, 160);
    private readonly Icon _medalFinished = new(null, 220);

    private void Build(Tone kite)
    {
        _medalParent.Clicked += OnMedalClicked;
        this.Sized(LaneWidth, LaneHeight).With(
            _background,
            _gameplay.With(_twine, _kite.With(new FlyingKite(kite).At(-12, 0), _levelsText.At(-72, -136))),
            _finished.With(
                new Glow(420, White).At(0, 60),
                _medalFinished.At(0, 60),
                new FlyingKite(kite).At(Anchors.Bottom, -12, FinishLine),
                Particles.Sparkles(new Vector2(LaneWidth - 60, 800)).At(0, 120)),
            Portrait().Zoomed(0.74f).At(Anchors.Bottom, y: PortraitY),
            _place.Zoomed(0.72f).At(Anchors.Bottom, 72, PortraitY + 66),
            _name.At(Anchors.Bottom, y: 72),
            _medalParent.With(_medalGameplay).At(Anchors.Top, y: 14));
    }
}
