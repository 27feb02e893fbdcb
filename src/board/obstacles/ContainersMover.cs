namespace Sorting.Board;

/// <summary>
/// A conveyor: a row or a column of shelves that slides without end, leaving at one edge and coming back at the other.
/// </summary>
public sealed class ContainersMover(float speed, MoveDirection direction)
{
    /// <summary>Room for a shelf's shadow, which must be out of sight too when the shelf wraps.</summary>
    private const float ShadowRoom = 60;

    private float _pitch;
    private float _travelled;

    /// <summary>From the left, or from the top.</summary>
    public List<Node> Containers { get; } = [];

    /// <summary>Canvas units a second, in the conveyor's own direction.</summary>
    public float Speed { get; set; } = speed;

    private bool IsRow => direction is MoveDirection.Left or MoveDirection.Right;

    private float LoopLength => _pitch * Containers.Count;

    /// <summary>Spreads the shelves evenly over a loop, which is made long enough to wrap outside the area in view.</summary>
    public void CalculatePositions(Vector2 inView)
    {
        var (containerSize, spacing, visible) = IsRow
            ? (BoardLayout.ShelfWidth, BoardLayout.ColumnSpacing, inView.X)
            : (BoardLayout.RowHeight, BoardLayout.RowSpacing, inView.Y);
        _pitch = Math.Max(containerSize + spacing, (visible + containerSize + ShadowRoom) / Containers.Count);
        Move(0);
    }

    public void Move(float seconds)
    {
        // Measured the way that the list runs: rightwards or downwards.
        float step = Speed * seconds * (direction is MoveDirection.Right or MoveDirection.Down ? 1 : -1);
        _travelled = Wrap(_travelled + step);
        for (int i = 0; i < Containers.Count; i++)
        {
            float along = Wrap(_travelled + ((i + 0.5f) * _pitch)) - (LoopLength / 2);
            if (IsRow)
                Containers[i].X = along;
            else
                Containers[i].Y = -along;
        }
    }

    private float Wrap(float distance) => distance - (MathF.Floor(distance / LoopLength) * LoopLength);
}
