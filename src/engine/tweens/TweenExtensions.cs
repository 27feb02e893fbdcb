/*
 * Builds the ready-made tweens for moving, scaling, turning, fading, colouring and shaking nodes.
 * Most go through Number or Vector to Between, which wraps a getter, a target and a setter in a
 * ProgressTween; shakes and punches become a Wobble with its offsets worked out beforehand. Making
 * a tween already registers it with the engine, so a call is enough to start it, and options such
 * as delay or ease are chained on the result.
 */
namespace Larkspin;

/// <summary>The tweens that a node can start. Each belongs to that node.</summary>
public static class TweenExtensions
{
    public static Sequence Sequence(this SceneObject owner) => new(owner);

    /// <summary>Hands every value on the way to a callback.</summary>
    public static Tween Animate(this SceneObject owner, float from, float to, float seconds, Action<float> show) =>
        new ProgressTween(owner, seconds, () => t => show(float.Lerp(from, to, t)));

    public static Tween MoveTo(this Node node, Vector2 position, float seconds) =>
        Vector(node, () => node.Position, _ => position, seconds, value => node.Position = value);

    /// <summary>
    /// The target is worked out from the position found when the tween begins, not when it is made,
    /// so several of these in one sequence add up.
    /// </summary>
    public static Tween MoveBy(this Node node, Vector2 offset, float seconds) =>
        Vector(node, () => node.Position, from => from + offset, seconds, value => node.Position = value);

    /// <summary>
    /// Writes X alone, so it can run beside a MoveYTo, while two MoveTo tweens on one node would
    /// both write the whole position.
    /// </summary>
    public static Tween MoveXTo(this Node node, float x, float seconds) =>
        Number(node, () => node.X, _ => x, seconds, value => node.X = value);

    public static Tween MoveYTo(this Node node, float y, float seconds) =>
        Number(node, () => node.Y, _ => y, seconds, value => node.Y = value);

    public static Tween MoveToStage(this Node node, Vector2 position, float seconds) =>
        Vector(node, () => node.StagePosition, _ => position, seconds, value => node.StagePosition = value);

    /// <summary>Moves from where it is through points on the stage.</summary>
    public static Tween FollowPath(this Node node, IReadOnlyList<Vector2> stagePoints, float seconds, bool curved = true) =>
        new ProgressTween(node, seconds, () =>
        {
            var start = node.StagePosition;
            // Leading points equal to the start are dropped, so the path does not open with a
            // curve of no length. Repeats further on are kept.
            var path = new SmoothPath([start, .. stagePoints.SkipWhile(point => point == start)], curved);
            // The path holds at its ends, so an ease that overshoots, such as OutBack, waits at
            // the last point and does not go past it.
            return t => node.StagePosition = path.At(t);
        });

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds) =>
        Vector(node, () => node.Scale, _ => scale, seconds, value => node.Scale = value);

    /// <summary>Turns through the whole difference, even if that is more than a circle.</summary>
    public static Tween RotateTo(this Node node, float degrees, float seconds) =>
        Number(node, () => node.Rotation, _ => degrees, seconds, value => node.Rotation = value);

    /// <summary>
    /// From 30 degrees, a turn by 90 ends at 120.
    /// </summary>
    public static Tween RotateBy(this Node node, float degrees, float seconds) =>
        Number(node, () => node.Rotation, from => from + degrees, seconds, value => node.Rotation = value);

    public static Tween FadeTo(this Node node, float alpha, float seconds) =>
        Number(node, () => node.Alpha, _ => alpha, seconds, value => node.Alpha = value);

    public static Tween ColorTo(this Graphic graphic, Color color, float seconds) =>
        Between(graphic, () => graphic.Color, _ => color, seconds, Color.Lerp, value => graphic.Color = value);

    public static Tween FillTo(this Image image, float fill, float seconds) =>
        Number(image, () => image.Fill, _ => fill, seconds, value => image.Fill = value);

    /// <summary>The vibrato is in swings a second, the randomness in degrees.</summary>
    public static Tween ShakePosition(
        this Node node, float seconds, Vector2 strength, int vibrato = 10, float randomness = 90, bool fades = true) =>
        new Wobble(node, Wobble.Channel.Position, seconds, Wobble.Shake(strength, seconds, vibrato, randomness, fades));

    /// <summary>
    /// One second at a vibrato of 10 gives 9 swings: the first by the full punch, the second by 8/9
    /// of it the other way, at an elasticity of 1.
    /// </summary>
    public static Tween PunchPosition(this Node node, Vector2 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        new Wobble(node, Wobble.Channel.Position, seconds, Wobble.Punch(punch, seconds, vibrato, elasticity));

    public static Tween PunchScale(this Node node, float punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        node.PunchScale(new Vector2(punch), seconds, vibrato, elasticity);

    public static Tween PunchScale(this Node node, Vector2 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        new Wobble(node, Wobble.Channel.Scale, seconds, Wobble.Punch(punch, seconds, vibrato, elasticity));

    /// <summary>
    /// The angle travels in X, the only part that a Wobble reads for rotation.
    /// </summary>
    public static Tween PunchRotation(this Node node, float degrees, float seconds, int vibrato = 10, float elasticity = 1) =>
        new Wobble(node, Wobble.Channel.Rotation, seconds, Wobble.Punch(new Vector2(degrees, 0), seconds, vibrato, elasticity));

    private static Tween Number(Node node, Func<float> read, Func<float, float> target, float seconds, Action<float> write) =>
        Between(node, read, target, seconds, float.Lerp, write);

    private static Tween Vector(
        Node node, Func<Vector2> read, Func<Vector2, Vector2> target, float seconds, Action<Vector2> write) =>
        Between(node, read, target, seconds, Vector2.Lerp, write);

    /// <summary>
    /// The outer function runs once, when the delay is over, and fixes both ends; the function it
    /// returns runs at each step. A sequence that loops therefore replays the same two ends and
    /// does not read the node again.
    /// </summary>
    private static ProgressTween Between<T>(
        Node node, Func<T> read, Func<T, T> target, float seconds, Func<T, T, float, T> lerp, Action<T> write) =>
        new(node, seconds, () =>
        {
            var from = read();
            var to = target(from);
            return t => write(lerp(from, to, t));
        });
}
