namespace Sorting.Board;

/// <summary>
/// The moment of a match: its items gather in a gold light that spills over the shelves beside theirs, and burst into
/// four-pointed sparks. A burst that is given no items is the light and the sparks alone, and smaller.
/// </summary>
internal sealed class MatchBurst : Node, IUpdatable
{
    /// <summary>At the board's natural size, gathered items stand this far apart, and the outer ones this much lower.</summary>
    private const float Spacing = 74 * Art.Units;
    private const float Dip = 6 * Art.Units;
    private const float OuterLean = 16;
    private const float MiddleScale = 1.1f;
    private const float OuterScale = 0.9f;

    /// <summary>The items of one shelf lie closer than this to the first of them; those of the next shelf lie further.</summary>
    private const float Reach = 2.2f * ShelfArt.SlotPitch * Art.Units;

    private const float LoneLightScale = 0.6f;
    private const float LightDegreesPerSecond = -24;
    private const float Seconds = 0.9f;

    private static readonly Curve Gathering = new(Ease.OutBack, (0, 0), (0.16f, 1));
    private static readonly Curve Vanishing = new(Ease.InBack, (0.42f, 1), (0.56f, 0));
    private static readonly Curve LightGrowth = new(Ease.OutBack, (0, 0.5f), (0.2f, 1));
    private static readonly Curve LightFading = new((0, 1), (0.4f, 1), (0.85f, 0));
    private static readonly Curve Flaring = new(Ease.OutQuad, (0, 0.3f), (0.08f, 1), (0.35f, 0));
    private static readonly Curve Twinkling = new((0, 0), (0.2f, 1), (1, 0));

    /// <summary>Thrown from round the gathered items rather than from among them, so that they frame the items.</summary>
    private static readonly ParticleSettings Sparkles = new(EffectArt.Spark, EffectArt.Spark, EffectArt.Spark, Icons.Star)
    {
        Burst = 13,
        Life = (0.5f, 0.85f),
        Size = (34, 80),
        Radius = (90, 140),
        Speed = (350, 700),
        Drag = 4.5f,
        Spin = (-120, 120),
        ScaleOverLife = Twinkling,
    };

    private readonly Image _light = new(EffectArt.MatchLight) { Name = "match light" };
    private readonly Image _flare = new(EffectArt.Spark) { Size = new Vector2(300) };
    private readonly Image[] _items =
        [.. Enumerable.Range(0, ContainerLayer.Slots).Select(_ => new Image { Name = "matched item" })];
    private readonly ParticleEmitter _sparks = new(Sparkles);
    private readonly Vector2[] _from = new Vector2[ContainerLayer.Slots];
    private readonly Vector2[] _to = new Vector2[ContainerLayer.Slots];
    private readonly float[] _lean = new float[ContainerLayer.Slots];
    private readonly float[] _gatheredScale = new float[ContainerLayer.Slots];
    private float _zoom = 1;
    private float _age;
    private int _count;

    public MatchBurst()
    {
        Active = false;
        this.With(_light, _flare).AddRange(_items);
        Add(_sparks);
    }

    /// <summary>Until its first frame it takes in the other items of its match.</summary>
    public bool IsGathering { get; private set; }

    public void Play(Vector2 stagePosition)
    {
        (_count, _zoom, _age, IsGathering) = (0, 1, 0, true);
        Active = true;
        StagePosition = stagePosition;
        foreach (var copy in _items)
            copy.Active = false;
        _sparks.Play();
        Show();
    }

    /// <summary>Whether an item that has just matched at a place belongs to this match.</summary>
    public bool Takes(Vector2 stagePosition, float zoom) => IsGathering
        && _count is > 0 and < ContainerLayer.Slots
        && Vector2.Distance(_from[0] + StagePosition, stagePosition) < Reach * zoom;

    /// <summary>Stands a copy of the item where it has vanished, in the look and at the size at which it stood there.</summary>
    public void Gather(Sprite look, Vector2 stagePosition, float zoom)
    {
        if (_count == 0)
            _zoom = zoom;

        var copy = _items[_count];
        (copy.Sprite, copy.Size, copy.Zoom, copy.Active) = (look, ItemLooks.Box, zoom, true);
        _from[_count++] = stagePosition - StagePosition;
        Show();
    }

    public void Update(float deltaTime)
    {
        if (IsGathering)
            Close();

        _age += deltaTime;
        if (_age >= Seconds)
            Active = false;
        else
            Show();
    }

    /// <summary>Centres the light among the items and leads each to its place in the row, from left to right.</summary>
    private void Close()
    {
        IsGathering = false;
        var centre = Vector2.Zero;
        for (int i = 0; i < _count; i++)
            centre += _from[i] / _count;
        StagePosition += centre;
        for (int i = 0; i < _count; i++)
        {
            _from[i] -= centre;
            float place = RankFromLeft(i) - ((_count - 1) / 2f);
            _to[i] = new Vector2(place * Spacing, -Dip * (1 + Math.Abs(place))) * _zoom;
            _lean[i] = -place * OuterLean;
            _gatheredScale[i] = float.Lerp(MiddleScale, OuterScale, Math.Min(1, Math.Abs(place)));
        }
    }

    /// <summary>Items that meet at one point, as a magnet pulls them, line up in the order in which they came.</summary>
    private int RankFromLeft(int item)
    {
        int rank = 0;
        for (int other = 0; other < _count; other++)
        {
            if (_from[other].X < _from[item].X || (_from[other].X == _from[item].X && other < item))
                rank++;
        }

        return rank;
    }

    private void Show()
    {
        float lightScale = LightGrowth.At(_age) * (_count == 0 ? LoneLightScale : _zoom);
        _light.Scale = new Vector2(lightScale);
        _light.Rotation = _age * LightDegreesPerSecond;
        _light.Alpha = LightFading.At(_age);
        _flare.Scale = new Vector2(Flaring.At(_age) * lightScale);

        float gathered = Gathering.At(_age), remaining = Vanishing.At(_age);
        for (int i = 0; i < _count; i++)
        {
            var copy = _items[i];
            copy.Position = Vector2.Lerp(_from[i], _to[i], gathered);
            copy.Rotation = _lean[i] * gathered;
            copy.Scale = new Vector2(float.Lerp(1, _gatheredScale[i], gathered) * remaining);
        }
    }
}
