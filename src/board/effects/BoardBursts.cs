namespace Sorting.Board;

/// <summary>
/// The effects that outlive what set them off, such as a broken shelf or a collected item. Places are on the stage.
/// </summary>
public sealed class BoardBursts : Node
{
    private const float FlyAwayDistance = 1.5f * Stage.UnitsPerWorldUnit;

    private static readonly Vector2 ShelfArea = new(BoardLayout.ShelfWidth * 0.7f, BoardLayout.RowHeight * 0.6f);

    private readonly Image _flyingItem = new() { Alpha = 0 };
    private readonly ParticleEmitter _trail = Particles.Trail();
    private bool _dirSwitch;

    public BoardBursts()
    {
        _trail.PlaysWhenEnabled = false;
        this.With(_flyingItem, _trail);
    }

    /// <summary>Leaves a glint where the item in the hand has just been.</summary>
    public void Trail(Vector2 place)
    {
        _trail.StagePosition = place;
        _trail.Emit(1);
    }

    public void Sparkle(Vector2 place) => Throw(place, Vector2.Zero, BoardParticles.Shockwave, BoardParticles.Sparks);

    public void BreakIce(Vector2 place) => Throw(place, ShelfArea, BoardParticles.Frost, BoardParticles.IceShards);

    public void Crumble(Vector2 place) => Throw(place, ShelfArea, BoardParticles.Dust, BoardParticles.Splinters);

    /// <summary>An item that free edit has removed spins away.</summary>
    public void PlayFlyingItemAnimation(Sprite itemSprite, Vector2 startPosition, float zoom)
    {
        var random = Engine.Current.CosmeticRandom;
        var (sin, cos) = MathF.SinCos(random.Range(0, MathF.Tau));
        _flyingItem.KillTweens();
        _flyingItem.Sprite = itemSprite;
        _flyingItem.Zoom = zoom;
        _flyingItem.Alpha = 1;
        _flyingItem.Rotation = 0;
        _flyingItem.StagePosition = startPosition;
        _flyingItem.MoveBy(new Vector2(cos, sin) * FlyAwayDistance, 0.45f).Ease(Ease.InQuad);
        _flyingItem.RotateTo(random.Range(400, 800) * (_dirSwitch ? 1 : -1), 0.4f);
        _flyingItem.FadeTo(0, 0.2f).Delay(0.25f);
        _dirSwitch = !_dirSwitch;
    }

    private void Throw(Vector2 place, Vector2 area, params ReadOnlySpan<ParticleSettings> kinds)
    {
        foreach (var kind in kinds)
        {
            var emitter = new ParticleEmitter(kind) { Size = area, DestroysWhenDone = true };
            Add(emitter);
            emitter.StagePosition = place;
            emitter.Play();
        }
    }
}
