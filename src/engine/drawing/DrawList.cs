using System.Runtime.InteropServices;

namespace Larkspin;

/// <summary>What one frame shows, gathered from the scene tree and put in layer order.</summary>
public sealed class DrawList
{
    private const float FaintestAlpha = 0.002f;

    private readonly BakeCache _cache;
    private readonly List<Quad> _quads = [];
    private readonly List<Run> _runs = [];
    private State _state;
    private Clip _screen;
    private long _engineFrame;

    internal DrawList(BakeCache cache) => _cache = cache;

    /// <summary>From the node that is drawing to pixels.</summary>
    internal Matrix3x2 NodeMatrix => _state.Matrix;

    internal Matrix3x2 StageMatrix { get; private set; }

    /// <summary>Whether only the bakes are asked for, of something that will be shown later, and nothing is drawn.</summary>
    internal bool IsForeseeing { get; private set; }

    internal ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(_quads);

    internal ReadOnlySpan<Run> Runs => CollectionsMarshal.AsSpan(_runs);

    /// <summary>A plain rectangle in the space of the node that is drawing.</summary>
    public void Fill(Rect rect, Color color)
    {
        if (!IsForeseeing && IsVisible(rect, _state.Matrix, color))
            Add(new Quad { Matrix = _state.Matrix, Rect = rect, Color = color });
    }

    /// <summary>A sprite over a rectangle in the space of the node that is drawing, multiplied by a colour.</summary>
    public void Draw(SpriteSlot slot, Sprite sprite, Rect rect, Color color, Cut cut = default) =>
        Draw(slot, sprite, rect, color, _state.Matrix, cut);

    internal void Draw(SpriteSlot slot, Sprite sprite, Rect rect, Color color, in Matrix3x2 matrix, Cut cut = default)
    {
        if (IsForeseeing)
        {
            Foresee(sprite, rect, color);
            return;
        }

        if (rect.IsEmpty || !IsVisible(rect.Inflated(sprite.OverflowAt(rect.Size)), matrix, color))
            return;

        bool rests = slot.RestsAt(Vector2.Transform(rect.Min, matrix), _engineFrame);
        var key = BakeKey.For(sprite, rect.Size, _state.PixelsPerUnit);
        uint tint = QuadPainter.TintOf(color.ToSkia());
        if (slot.BakesTint(tint, _cache.Frame))
            key = key.Tinted(tint);
        var bake = slot.Resolve(_cache, key, _engineFrame, out var before);
        var quad = new Quad { Bake = bake, StandIn = before, Matrix = matrix, Rect = rect, Color = color, Cut = cut };
        Add(quad with { IsAtRest = rests }, slot);
    }

    /// <summary>
    /// Asks for the bake of a picture that a node within this one will show soon, at that node's zoom, and draws nothing, so
    /// that the picture has been painted by its first frame.
    /// </summary>
    public void Foresee(Sprite sprite, Rect rect, Color color, float zoom = 1)
    {
        // As on a picture's first frame, its tint is painted in.
        if (!rect.IsEmpty)
        {
            var key = BakeKey.For(sprite, rect.Size, _state.PixelsPerUnit * zoom).Tinted(QuadPainter.TintOf(color.ToSkia()));
            _cache.Get(key).LastUsed = _cache.Frame;
        }
    }

    internal void Gather(Engine engine, Viewport viewport, float bakedPixelsPerUnit)
    {
        _quads.Clear();
        _runs.Clear();
        _engineFrame = engine.Frame;
        _screen = new Clip(viewport.Area);
        StageMatrix = viewport.Matrix;
        Visit(engine.Root, default, new State(StageMatrix, 1, bakedPixelsPerUnit, 0, _screen));
        SortRuns();
    }

    /// <summary>
    /// Asks for the bakes of a node that is not shown yet, at the sizes at which it will be shown, and draws nothing. All within
    /// it counts, whether inactive, faded or shrunk to nothing, as the parts of a closed screen are until they are wanted.
    /// </summary>
    internal void Foresee(Node node, Viewport viewport, float bakedPixelsPerUnit)
    {
        _screen = new Clip(viewport.Area);
        StageMatrix = viewport.Matrix;
        var state = new State(StageMatrix, 1, bakedPixelsPerUnit, 0, _screen);
        var parentRect = default(Rect);
        var above = new List<Node>();
        for (var each = node.Parent; each is not null; each = each.Parent)
            above.Add(each);
        for (int i = above.Count - 1; i >= 0; i--)
        {
            var each = above[i];
            state = state with
            {
                Matrix = each.MatrixIn(parentRect) * state.Matrix,
                PixelsPerUnit = state.PixelsPerUnit * each.Zoom,
            };
            parentRect = each.Rect;
        }

        IsForeseeing = true;
        try
        {
            Visit(node, parentRect, state);
        }
        finally
        {
            IsForeseeing = false;
        }
    }

    private void Visit(Node node, Rect parentRect, in State parent)
    {
        float alpha = parent.Alpha * Math.Min(node.Alpha, 1);
        bool isHidden = !node.Active || alpha < FaintestAlpha || node.Scale.X == 0 || node.Scale.Y == 0;
        if (isHidden && !IsForeseeing)
            return;

        var rect = node.Rect;
        var state = _state = new State(
            node.MatrixIn(parentRect) * parent.Matrix,
            alpha,
            parent.PixelsPerUnit * node.Zoom,
            node.SortingOrder ?? parent.Order,
            node.SortingOrder is null ? parent.Clip : _screen);
        node.Draw(this, rect);

        if (node.Masks)
            state = state with { Clip = Narrowed(state, rect, node.MaskRadius) };
        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
            Visit(children[i], rect, state);
    }

    private static Clip Narrowed(in State state, Rect mask, float radius)
    {
        var pixels = mask.Transformed(state.Matrix);
        var bounds = state.Clip.Bounds.Intersect(pixels);
        return radius > 0 ? new Clip(bounds, pixels, radius * Math.Abs(state.Matrix.M11)) : state.Clip with { Bounds = bounds };
    }

    private bool IsVisible(Rect rect, in Matrix3x2 matrix, Color color) =>
        color.A * _state.Alpha >= FaintestAlpha && rect.Transformed(matrix).Overlaps(_state.Clip.Bounds);

    private void Add(Quad quad, SpriteSlot? slot = null)
    {
        quad.Color = quad.Color.WithAlpha(quad.Color.A * _state.Alpha);
        quad.Clip = _state.Clip;
        quad.IsStill = slot?.IsStill(quad, _cache.Frame) ?? false;
        if (_runs.Count > 0 && _runs[^1].Order == _state.Order)
            _runs[^1] = _runs[^1] with { Length = _runs[^1].Length + 1 };
        else
            _runs.Add(new Run(_state.Order, _quads.Count, 1));
        _quads.Add(quad);
    }

    // An insertion sort: it keeps tree order within a layer, and the few runs are nearly sorted already.
    private void SortRuns()
    {
        for (int i = 1; i < _runs.Count; i++)
        {
            for (int j = i; j > 0 && _runs[j - 1].Order > _runs[j].Order; j--)
                (_runs[j - 1], _runs[j]) = (_runs[j], _runs[j - 1]);
        }
    }

    /// <summary>Consecutive quads of one layer.</summary>
    internal readonly record struct Run(int Order, int Start, int Length);

    private readonly record struct State(Matrix3x2 Matrix, float Alpha, float PixelsPerUnit, int Order, Clip Clip);
}
