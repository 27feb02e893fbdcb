namespace Sorting.Board;

/// <summary>
/// What a matched item vanishes in: a turning gold light behind it and four-pointed sparks, while the item, outlined in white,
/// swells a little where it stood and is gone. A burst that is given no item is the light and the sparks alone.
/// </summary>
internal sealed class MatchBurst : Node, IUpdatable
{
    /// <summary>The lights of a shelf's three items meet in one glow that spills a little over the shelves beside.</summary>
    private const float LightScale = 0.6f;

    private const float LightDegreesPerSecond = -24;
    private const float Seconds = 0.9f;

    private static readonly Curve Swelling = new(Ease.OutBack, (0, 1), (0.16f, 1.12f));
    private static readonly Curve Vanishing = new(Ease.InBack, (0, 1), (0.3f, 1), (0.44f, 0));
    private static readonly Curve LightGrowth = new(Ease.OutBack, (0, 0.5f), (0.2f, 1));
    private static readonly Curve LightFading = new((0, 1), (0.4f, 1), (0.85f, 0));
    private static readonly Curve Flaring = new(Ease.OutQuad, (0, 0.3f), (0.08f, 1), (0.35f, 0));
    private static readonly Curve Twinkling = new((0, 0), (0.2f, 1), (1, 0));

    /// <summary>Thrown from round the item rather than from its middle, so that they frame it.</summary>
    private static readonly ParticleSettings Sparkles = new(EffectArt.Spark, EffectArt.Spark, EffectArt.Spark, Icons.Star)
    {
        Burst = 5,
        Life = (0.5f, 0.85f),
        Size = (34, 80),
        Radius = (50, 90),
        Speed = (350, 700),
        Drag = 4.5f,
        Spin = (-120, 120),
        ScaleOverLife = Twinkling,
    };

    private readonly Image _light = new(EffectArt.MatchLight) { Name = "match light" };
    private readonly Image _flare = new(EffectArt.Spark) { Size = new Vector2(300) };
    private readonly Image _item = new() { Name = "matched item", Size = ItemLooks.Box };
    private readonly ParticleEmitter _sparks = new(Sparkles);

    /// <summary>Its item and sparks, on a layer above the lights of all bursts.</summary>
    private readonly Node _front;

    private float _zoom = 1;
    private float _itemScale = 1;
    private float _age;

    /// <param name="front">Where its item and sparks go, so that no other burst's light covers them.</param>
    public MatchBurst(Node front)
    {
        Name = "match burst";
        Active = false;
        this.With(_light, _flare);
        _front = new Node { Active = false }.With(_item, _sparks);
        front.Add(_front);
    }

    /// <param name="zoom">The board's, at which its item stood.</param>
    /// <param name="item">
    /// The look in which the item vanishes, centred on its picture, and the zoom at which that is painted; none for the light
    /// alone.
    /// </param>
    /// <param name="itemOffset">From the middle of the burst to the middle of the item's picture.</param>
    public void Play(
        Vector2 stagePosition, float zoom = 1, (Sprite Look, float Zoom)? item = null, Vector2 itemOffset = default)
    {
        (_zoom, _age) = (zoom, 0);
        Active = _front.Active = true;
        StagePosition = _front.StagePosition = stagePosition;
        var (look, painted) = item.GetValueOrDefault((null!, zoom));
        (_item.Sprite, _item.Zoom, _item.Position, _item.Active) = (look, painted, itemOffset, item is not null);

        // Painted at the item's own zoom, and scaled to the size at which the item stood.
        _itemScale = zoom / painted;
        _sparks.Play();
        Show();
    }

    /// <summary>
    /// Asks ahead for its light and for the looks of the items that will vanish in it, from a node drawn at the scale of its
    /// parent, so that none of them is missing from its first frame.
    /// </summary>
    public void Foresee(DrawList list, IReadOnlyList<(Sprite Look, float Zoom)> items)
    {
        list.Foresee(_light.Sprite!, _light.Rect, _light.Color);
        list.Foresee(_flare.Sprite!, _flare.Rect, _flare.Color);
        for (int i = 0; i < items.Count; i++)
            list.Foresee(items[i].Look, _item.Rect, _item.Color, items[i].Zoom);
    }

    public void Update(float deltaTime)
    {
        _age += deltaTime;
        if (_age >= Seconds)
            Active = _front.Active = false;
        else
            Show();
    }

    private void Show()
    {
        float lightScale = LightGrowth.At(_age) * LightScale * _zoom;
        _light.Scale = new Vector2(lightScale);
        _light.Rotation = _age * LightDegreesPerSecond;
        _light.Alpha = LightFading.At(_age);
        _flare.Scale = new Vector2(Flaring.At(_age) * lightScale);
        _item.Scale = new Vector2(_itemScale * Swelling.At(_age) * Vanishing.At(_age));
    }
}
