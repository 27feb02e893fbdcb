/*
 * Covers the shuffling of the board with a whirlwind, then brings the items back from points
 * around it. Play runs processShuffle and PopItemsIn at the same 0.6 s mark, with the shuffle
 * inserted first so that the items are taken as it leaves them. PopIn gives each icon a sequence
 * of its own, which the returned tween does not wait for.
 */
using static Sorting.Board.PowerUpsAnimationsManager;

namespace Sorting.Board;

/// <summary>A whirlwind rises round the shuffle's picture; the items are swept out of the shelves and settle anew.</summary>
internal sealed class ShuffleAnimation : Node
{
    private const float LongestStagger = 0.2f;
    private const float NearestOrbit = 2 * Stage.UnitsPerWorldUnit;
    private const float FarthestOrbit = 3 * Stage.UnitsPerWorldUnit;

    private readonly UIView_GameBoard _view;
    private readonly Whirlwind _whirlwind = new(2100);
    private readonly ParticleEmitter _gust = new(PowerUpParticles.Gust);
    private readonly PowerUpIconAnimation _picture =
        new(Icons.Shuffle, 400, Sunlight) { SortingOrder = CanvasOrders.ScreenEffects };

    public ShuffleAnimation(UIView_GameBoard view)
    {
        _view = view;
        this.With(_whirlwind.With(_gust), _picture);
    }

    public Tween Play(Action processShuffle)
    {
        _whirlwind.Active = true;
        _picture.Scale = Vector2.One;
        _picture.SetEnabled(true);
        return this.Sequence()
            .Insert(0, _picture.MoveTo(Vector2.Zero, 0.4f))
            .InsertCallback(0.1f, _gust.Play)
            .Insert(0.1f, _whirlwind.Gusts.FadeTo(0.3f, 0.5f))
            .InsertCallback(0.6f, processShuffle)
            .InsertCallback(0.6f, PopItemsIn)
            .Insert(1.3f, _picture.ScaleTo(0, 0.3f))
            .InsertCallback(1.2f, () => _gust.Stop())
            .Insert(1.2f, _whirlwind.Gusts.FadeTo(0, 0.5f))
            .Finally(Rest);
    }

    protected override void OnCreated() => Rest();

    private static void PopIn(DraggableItem item)
    {
        var (icon, random) = (item.ItemIcon, Engine.Current.CosmeticRandom);
        var sequence = icon.Sequence();
        // Hidden at once, ahead of the random delay, or the item would show in its new place
        // before it flies in.
        icon.Alpha = 0;
        if (item.Looks.IsLayered)
        {
            sequence.Append(icon.FadeTo(1, 0.75f));
        }
        else
        {
            // Angle and distance pick a point in a ring round the stage's origin, two to three
            // world units out.
            var (sin, cos) = MathF.SinCos(random.Range(0, MathF.Tau));

            // Lifted out of its shelf's place in the drawing, or the shelves below would cover it on its way.
            icon.SortingOrder = CanvasOrders.ScreenEffects - 1;
            sequence.Append(icon.FadeTo(1, 0.2f))
                .Join(icon.MoveToStage(new Vector2(cos, sin) * random.Range(NearestOrbit, FarthestOrbit), 0.4f))
                .Append(icon.MoveTo(Vector2.Zero, 0.2f).Ease(Ease.OutBack));
        }

        // With the longest stagger an item takes 0.8 s, or 0.95 s if layered. Started at 0.6 s, it
        // is done by 1.55 s, before Play's sequence ends at 1.7 s and input is unblocked; longer
        // times here must keep to that.
        sequence.Delay(random.Range(0, LongestStagger)).Finally(() => icon.SortingOrder = null);
    }

    private void PopItemsIn()
    {
        foreach (var item in _view.GetAllDraggableItems())
        {
            // The pattern also fails on a null container or null data, so such items are passed
            // over like the locked ones.
            if (item is { IsLocked: false, Container.Data.IsPlayable: true })
                PopIn(item);
        }
    }

    private void Rest()
    {
        _whirlwind.Active = false;
        _whirlwind.Gusts.Alpha = 0;
        _picture.Park(Parking);
    }
}
