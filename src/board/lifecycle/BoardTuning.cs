namespace Sorting.Board;

/// <summary>How the board looks and feels under the hand. Times are seconds; lengths are canvas units unless noted.</summary>
public sealed class BoardTuning
{
    /// <summary>How much higher the back row stands than the front one.</summary>
    private const float StepHeight = 102;

    /// <summary>In world units.</summary>
    public FloatVariable DragStartDistance { get; } = new("drag_start_distance", 0.007f);

    public FloatVariable DragStartHoldTime { get; } = new("drag_start_hold_time", 0);

    /// <summary>In world units, upwards from the pointer.</summary>
    public FloatVariable DragOffset { get; } = new("drag_offset", 0);

    public FloatVariable DraggedItemSize { get; } = new("dragged_item_size", 1.2f);

    public FloatVariable SnapToCursorTime { get; } = new("snap_to_cursor_time", 0.06f);

    /// <summary>How long an item takes to fly into a slot.</summary>
    public FloatVariable SnapToSlotSpeed { get; } = new("snap_to_slot_speed", 0.07f);

    /// <summary>How long a refused item takes to fly back.</summary>
    public FloatVariable ReturnToSlotSpeed { get; } = new("return_to_slot_speed", 0.16f);

    public FloatVariable MovingContainerSpeed { get; } = new("moving_container_speed", 130);

    /// <summary>How much wider than its place an item is drawn.</summary>
    public FloatVariable ItemWidth { get; } = new("item_width", 0);

    public FloatVariable LayeredOffsetX { get; } = new("layered_offset_x", 0);

    public FloatVariable LayeredOffsetY { get; } = new("layered_offset_y", 0);

    public ColorWithAlphaVariable NextLayerItemsColor { get; } = new("next_layer_items_color", 0x757575);

    /// <summary>The height on the stage of the top bar's lower edge. The bar measures it.</summary>
    public FloatVariable VisibilityLimit { get; } = new();

    /// <summary>From an item's place in the front row to its place in the back row.</summary>
    public Vector2 LayeredOffset => new(LayeredOffsetX.Value, StepHeight + LayeredOffsetY.Value);

    /// <summary>The values that a tester can change.</summary>
    public IEnumerable<ISerialized> Tweaks =>
    [
        DragStartDistance, DragStartHoldTime, DragOffset, DraggedItemSize, SnapToCursorTime, SnapToSlotSpeed, ReturnToSlotSpeed,
        MovingContainerSpeed, ItemWidth, LayeredOffsetX, LayeredOffsetY, NextLayerItemsColor,
    ];
}
