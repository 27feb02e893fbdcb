namespace Larkspin;

/// <summary>A window on content that is longer than itself, moved by dragging, flinging or the mouse wheel.</summary>
public class ScrollView : Node, IUpdatable, IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 260;
    private const float SpeedKeptPerSecond = 0.08f;
    private const float SlowestSpeed = 20;
    private const float SettleRate = 14;
    private const float PullBeyondEnd = 0.35f;
    private const float ShortestThumb = 80;

    private readonly bool _isHorizontal;
    private float _speed;
    private float _draggedThisFrame;
    private float? _goal;
    private bool _isDragging;

    /// <summary>The content is docked at the start; a column or row grows with its children.</summary>
    public ScrollView(Node content, bool horizontal = false)
    {
        (Content, _isHorizontal) = (content, horizontal);
        Touchable = Masks = true;
        var start = horizontal ? Anchors.Left : Anchors.Top;
        content.Pivot = start;
        content.AnchorMin = horizontal ? content.AnchorMin with { X = 0 } : content.AnchorMin with { Y = 1 };
        content.AnchorMax = horizontal ? content.AnchorMax with { X = 0 } : content.AnchorMax with { Y = 1 };
        Add(content);
    }

    public event Action? Scrolled;

    public Node Content { get; }

    /// <summary>Stops the content dead at its ends, where it would otherwise give a little and spring back.</summary>
    public bool IsClamped { get; init; }

    /// <summary>A node that is stretched and moved along the far edge to show which part is in view.</summary>
    public Node? Thumb
    {
        get;
        set
        {
            field?.Destroy();
            field = value?.Docked(_isHorizontal ? Anchors.BottomLeft : Anchors.TopRight);
            if (value is not null)
                Add(value);
        }
    }

    /// <summary>How much of the content's start is out of view.</summary>
    public float Offset
    {
        get => _isHorizontal ? -Content.X : Content.Y;
        set
        {
            StopMoving();
            MoveContent(value);
        }
    }

    public float MaxOffset => Math.Max(0, (Along(Content.Extent) * Content.Zoom) - Along(Extent));

    /// <summary>From 0 at the start to 1 at the end.</summary>
    public float Progress
    {
        get => MaxOffset > 0 ? Offset / MaxOffset : 0;
        set => Offset = value * MaxOffset;
    }

    public void StopMoving() => (_speed, _goal) = (0, null);

    /// <summary>Glides there, unless the player takes hold of it first.</summary>
    public void ScrollTo(float offset) => (_speed, _goal) = (0, Clamp(offset));

    /// <summary>The offset that brings a node of the content as near to the middle as the ends allow.</summary>
    public float OffsetOf(Node node)
    {
        var fromStart = Content.FromStage(node.StageBounds.Center) * Content.Zoom;
        return Clamp((_isHorizontal ? fromStart.X : -fromStart.Y) - (Along(Extent) / 2));
    }

    public void Update(float deltaTime)
    {
        if (deltaTime > 0 && _isDragging)
            _speed = float.Lerp(_speed, _draggedThisFrame / deltaTime, 0.4f);
        else if (deltaTime > 0)
            Coast(deltaTime);
        _draggedThisFrame = 0;
        PlaceThumb();
    }

    void IDragHandler.OnDragPossible() => StopMoving();

    void IDragHandler.OnDragStarted(Pointer pointer)
    {
        StopMoving();
        _isDragging = IsInteractable;
    }

    void IDragHandler.OnDragged(Pointer pointer)
    {
        if (!_isDragging)
            return;

        var moved = FromStage(pointer.Position) - FromStage(pointer.Position - pointer.Delta);
        float step = (_isHorizontal ? -moved.X : moved.Y) * (Offset == Clamp(Offset) ? 1 : PullBeyondEnd);
        _draggedThisFrame += step;
        MoveContent(Offset + step);
    }

    void IDragHandler.OnDragEnded(Pointer pointer) => _isDragging = false;

    void IWheelHandler.OnWheel(float notches)
    {
        if (IsInteractable)
            ScrollTo((_goal ?? Offset) - (notches * UnitsPerNotch));
    }

    private protected override void RefreshContents()
    {
        _isDragging = false;
        StopMoving();
        base.RefreshContents();
    }

    private float Along(Vector2 size) => _isHorizontal ? size.X : size.Y;

    private float Clamp(float offset) => Math.Clamp(offset, 0, MaxOffset);

    private void Coast(float seconds)
    {
        float settled = 1 - MathF.Exp(-SettleRate * seconds);
        float offset = Offset + (_speed * seconds);
        float goal = Clamp(_goal ?? offset);
        _speed *= goal == offset ? MathF.Pow(SpeedKeptPerSecond, seconds) : (1 - settled) * (1 - settled);
        if (Math.Abs(_speed) < SlowestSpeed)
            _speed = 0;

        bool hasArrived = Math.Abs(goal - offset) < 0.5f;
        _goal = hasArrived ? null : _goal;
        MoveContent(hasArrived ? goal : float.Lerp(offset, goal, settled));
    }

    private void MoveContent(float offset)
    {
        if (IsClamped)
            offset = Clamp(offset);
        if (offset == Offset)
            return;
        Content.Position = _isHorizontal ? Content.Position with { X = -offset } : Content.Position with { Y = offset };
        Scrolled?.Invoke();
    }

    private void PlaceThumb()
    {
        if (Thumb is null || !(Thumb.Active = MaxOffset > 0))
            return;

        float view = Along(Extent);
        float length = Math.Max(ShortestThumb, view * view / (view + MaxOffset));
        float start = (view - length) * Math.Clamp(Progress, 0, 1);
        if (_isHorizontal)
            (Thumb.Width, Thumb.X) = (length, start);
        else
            (Thumb.Height, Thumb.Y) = (length, -start);
    }
}
