/*
 * Flies one shard icon between two fixed points and then puts the node back for the next flight.
 * The node travels in a straight line while the icon inside it swings sideways, and the two tweens
 * together make the zigzag.
 */
namespace Sorting.Screens;

/// <summary>A shard that swings down from the pile into the gem, and is seen only on its way.</summary>
public sealed class MovingShardAnimation : Node
{
    public const float MovingTime = 0.2f;
    private const float OffsetX = 35;
    private const int SwingsPerFlight = 5;

    private readonly Icon _iconTransform = new(Icons.Shard, 120) { Active = false };
    private readonly Vector2 _initialPosition;
    private readonly Vector2 _targetPosition;

    public MovingShardAnimation(Vector2 from, Vector2 to)
    {
        Position = from;
        _initialPosition = from;
        _targetPosition = to;
        Add(_iconTransform);
    }

    public bool IsMoving => _iconTransform.Active;

    public void StartAnimation(Action onFinished)
    {
        CancelAnimation();
        _iconTransform.Active = true;
        _iconTransform.X = -OffsetX;
        // 0.2 s over 5 swings gives 0.04 s for each, from -35 to 35.
        _iconTransform.MoveXTo(OffsetX, MovingTime / SwingsPerFlight).Loops(Tween.Forever, yoyo: true);
        this.MoveTo(_targetPosition, MovingTime).OnComplete(onFinished).Finally(EndAnimation);
    }

    public void CancelAnimation() => KillTweens(complete: true);

    /// <summary>
    /// Hiding the icon is also what turns IsMoving false.
    /// </summary>
    private void EndAnimation()
    {
        _iconTransform.Active = false;
        Position = _initialPosition;
    }
}
