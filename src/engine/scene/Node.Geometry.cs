namespace Larkspin;

// Where a node is and how large. Units are the canvas's, y is up, and a node's own origin is its pivot.
public partial class Node
{
    private float? _width;
    private float? _height;

    /// <summary>The lower left anchor, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = Anchors.Center;

    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Anchors.Center;

    /// <summary>Both anchors at one point.</summary>
    public Vector2 Anchor { get => AnchorMin; set => AnchorMin = AnchorMax = value; }

    /// <summary>The point of its own rectangle that it is placed, scaled and turned by.</summary>
    public Vector2 Pivot { get; set; } = Anchors.Center;

    /// <summary>Anchor and pivot at one point, which sets that edge or corner against the parent's.</summary>
    public Vector2 Dock { get => Pivot; set => Anchor = Pivot = value; }

    /// <summary>From the anchor to the pivot; in a layout, from the place that the layout gives it.</summary>
    public Vector2 Position { get; set; }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    /// <summary>What it measures beyond the span of its anchors. An axis that was never set fits the content.</summary>
    public Vector2 Size
    {
        get => new(PreferredWidth, PreferredHeight);
        set => (Width, Height) = (value.X, value.Y);
    }

    /// <summary>Reads the width as laid out; sets that axis of <see cref="Size"/>.</summary>
    public float Width
    {
        get => Arranger is { } layout
            ? layout.WidthOf(this)
            : PreferredWidth + (StretchesX ? Span.X * (Parent?.Width ?? 0) : 0);
        set => Reshape(ref _width, value);
    }

    public float Height
    {
        get => Arranger is { } layout
            ? layout.HeightOf(this)
            : PreferredHeight + (StretchesY ? Span.Y * (Parent?.Height ?? 0) : 0);
        set => Reshape(ref _height, value);
    }

    /// <summary>Width and height as laid out.</summary>
    public Vector2 Extent => new(Width, Height);

    /// <summary>Its rectangle around its own origin.</summary>
    public Rect Rect
    {
        get
        {
            var extent = Extent;
            return new Rect(-Pivot * extent, extent);
        }
    }

    /// <summary>For animation: art is not baked again for it, and layouts do not see it.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>A lasting scale: art is baked sharp for it, and layouts make room for it.</summary>
    public float Zoom { get; set => Reshape(ref field, value); } = 1;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Its share of the room that is left along a row or column.</summary>
    public float Flex { get; set => Reshape(ref field, value); }

    /// <summary>Keeps it placed by its anchors inside a layout, as a child stretched both ways always is.</summary>
    public bool IgnoresLayout { get; set => Reshape(ref field, value); }

    /// <summary>From the parent's origin to its own.</summary>
    public Vector2 LocalPosition
    {
        get => PositionIn(Parent?.Rect ?? default);
        set => Position += value - LocalPosition;
    }

    /// <summary>Its origin in canvas units from the centre of the screen.</summary>
    public Vector2 StagePosition
    {
        get => Parent?.ToStage(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.FromStage(value) ?? value;
    }

    /// <summary>The upright rectangle that it covers on the stage.</summary>
    public Rect StageBounds => Rect.Transformed(StageMatrix);

    /// <summary>How many stage units one of its own measures, with every scale and zoom above it.</summary>
    public Vector2 StageScale => Scale * Zoom * (Parent?.StageScale ?? Vector2.One);

    public Matrix3x2 StageMatrix => Parent is null ? MatrixIn(default) : MatrixIn(Parent.Rect) * Parent.StageMatrix;

    /// <summary>The width that it asks a layout for.</summary>
    public float PreferredWidth => _width ?? (StretchesX ? 0 : NaturalWidth);

    public float PreferredHeight => _height ?? (StretchesY ? 0 : NaturalHeight);

    public bool StretchesX => AnchorMin.X != AnchorMax.X;

    public bool StretchesY => AnchorMin.Y != AnchorMax.Y;

    /// <summary>Where its layout has put it, from the layout's top left corner, y down.</summary>
    internal Rect Slot { get; set; }

    internal bool IsArranged => Active && !IgnoresLayout && !(StretchesX && StretchesY);

    /// <summary>Whether the height comes from its content rather than from a size, anchors or a share of a column.</summary>
    protected bool FitsHeight => _height is null && !StretchesY && !(Flex > 0 && Parent is Column);

    protected float? FixedWidth => StretchesX ? null : _width;

    protected float? FixedHeight => StretchesY ? null : _height;

    protected virtual float NaturalWidth => 0;

    /// <summary>May depend on <see cref="Width"/>.</summary>
    protected virtual float NaturalHeight => 0;

    private Vector2 Span => AnchorMax - AnchorMin;

    private Layout? Arranger => Parent is Layout layout && IsArranged ? layout : null;

    public Vector2 ToStage(Vector2 local) => Vector2.Transform(local, StageMatrix);

    /// <summary>A stage point in its own space; its origin when it is scaled to nothing.</summary>
    public Vector2 FromStage(Vector2 stage) =>
        Matrix3x2.Invert(StageMatrix, out var inverse) ? Vector2.Transform(stage, inverse) : Vector2.Zero;

    /// <summary>Moves it under another parent without moving it on screen; optionally without resizing it either.</summary>
    public void Reparent(Node parent, bool keepScale = false)
    {
        var (position, scale) = (StagePosition, StageScale);
        parent.Add(this);
        StagePosition = position;
        var inherited = parent.StageScale * Zoom;
        if (keepScale && inherited.X != 0 && inherited.Y != 0)
            Scale = scale / inherited;
    }

    internal Matrix3x2 MatrixIn(Rect parentRect)
    {
        var scale = Scale * Zoom;
        var origin = PositionIn(parentRect);
        if (Rotation == 0)
            return new Matrix3x2(scale.X, 0, 0, scale.Y, origin.X, origin.Y);

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Rotation));
        return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, origin.X, origin.Y);
    }

    /// <summary>To be called when the natural size has changed.</summary>
    protected virtual void InvalidateLayout() => Parent?.OnChildrenChanged();

    /// <summary>Stores a value that bears on layout.</summary>
    protected void Reshape<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;
        stored = value;
        InvalidateLayout();
    }

    private Vector2 PositionIn(Rect parentRect) => Position + (Arranger is { } layout
        ? new Vector2(parentRect.Left, parentRect.Top) + layout.OriginOf(this)
        : parentRect.At(AnchorMin + (Span * Pivot)));
}
