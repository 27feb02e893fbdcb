namespace Sorting.Board;

/// <summary>The area in which a released item counts as dropped on a shelf. It takes the pointer only during a drag.</summary>
public sealed class DropBounds : Node;
