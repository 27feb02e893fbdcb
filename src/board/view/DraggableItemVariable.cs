namespace Sorting.Board;

/// <summary>The item in the player's hand, if any.</summary>
public sealed class DraggableItemVariable() : _ReactiveVariable<DraggableItem?>(null);
