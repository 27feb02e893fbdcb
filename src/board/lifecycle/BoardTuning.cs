namespace Sorting.Board;

/// <summary>How the board looks and feels under the hand. Times are seconds; lengths are canvas units unless noted.</summary>
public sealed class BoardTuning
{
    /// <summary>How much higher the back row stands than the front one.</summary>
    private const float StepHeight = 102;

    /// <summary>In world units.</summary>
    public FloatVariable DragStartDistanceVariable { get; } = new("drag_start_distance", 0.007f);

    public FloatVariable DragStartHoldTimeVariable { get; } = new("drag_start_hold_time", 0);

    /// <summary>In world units, upwards from the pointer.</summary>
    public FloatVariable DragOffsetVariable { get; } = new("drag_offset", 0);

    public FloatVariable DraggedItemSizeVariable { get; } = new("dragged_item_size", 1.2f);

    public FloatVariable SnapToCursorTimeVariable { get; } = new("snap_to_cursor_time", 0.06f);

    /// <summary>How long an item takes to fly into a slot.</summary>
    public FloatVariable SnapToSlotSpeedVariable { get; } = new("snap_to_slot_speed", 0.07f);

    /// <summary>How long a refused item takes to fly back.</summary>
    public FloatVariable ReturnToSlotSpeedVariable { get; } = new("return_to_slot_speed", 0.16f);

    public FloatVariable MovingContainerSpeedVariable { get; } = new("moving_container_speed", 130);

    /// <summary>How much wider than its place an item is drawn.</summary>
    public FloatVariable ItemWidthVariable { get; } = new("item_width", 0);

    public FloatVariable LayeredOffsetXVariable { get; } = new("layered_offset_x", 0);

    public FloatVariable LayeredOffsetYVariable { get; } = new("layered_offset_y", 0);

    public ColorWithAlphaVariable NextLayerItemsColorVariable { get; } = new("next_layer_items_color", 0x757575);

    /// <summary>The height on the stage of the top bar's lower edge. The bar measures it.</summary>
    public FloatVariable VisibilityLimitVariable { get; } = new();

    /// <summary>From an item's place in the front row to its place in the back row.</summary>
    public Vector2 LayeredOffset => new(LayeredOffsetXVariable.Value, StepHeight + LayeredOffsetYVariable.Value);

    /// <summary>The values that a tester can change.</summary>
    public IEnumerable<ISerialized> Tweaks =>
    [
        DragStartDistanceVariable, DragStartHoldTimeVariable, DragOffsetVariable, DraggedItemSizeVariable,
        SnapToCursorTimeVariable, SnapToSlotSpeedVariable, ReturnToSlotSpeedVariable, MovingContainerSpeedVariable,
        ItemWidthVariable, LayeredOffsetXVariable, LayeredOffsetYVariable, NextLayerItemsColorVariable,
    ];
}
