namespace Sorting.Board;

/// <summary>How the board looks and feels under the hand. Distances are canvas units, times are seconds.</summary>
public sealed class BoardTuning
{
    public FloatVariable DragStartDistance { get; } = new("drag_start_distance", 2);

    public FloatVariable DragStartHoldTime { get; } = new("drag_start_hold_time", 0);

    public FloatVariable DragOffset { get; } = new("drag_offset", 0);

    public FloatVariable DraggedItemSize { get; } = new("dragged_item_size", 1.2f);

    public FloatVariable SnapToCursorTime { get; } = new("snap_to_cursor_time", 0.06f);

    /// <summary>How long an item takes to fly into a slot.</summary>
    public FloatVariable SnapToSlotSpeed { get; } = new("snap_to_slot_speed", 0.07f);

    /// <summary>How long a refused item takes to fly back.</summary>
    public FloatVariable ReturnToSlotSpeed { get; } = new("return_to_slot_speed", 0.16f);

    public FloatVariable MovingContainerSpeed { get; } = new("moving_container_speed", 90);

    public FloatVariable ItemWidth { get; } = new("item_width", 150);

    public FloatVariable LayeredOffsetX { get; } = new("layered_offset_x", 0);

    public FloatVariable LayeredOffsetY { get; } = new("layered_offset_y", 102);

    public ColorWithAlphaVariable NextLayerItemsColor { get; } = new("next_layer_items_color", 0x757575);

    /// <summary>The height on the stage of the top bar's lower edge. The bar measures it.</summary>
    public FloatVariable VisibilityLimit { get; } = new();
}
