/*
 * Turns a pose into the tracks that Mascot defines under the pose's name and plays in a loop. Of
 * joins small groups of tracks, chosen so that no two in a pose drive the same channel of the same
 * node. Swing builds the regular movements from 2 * times + 1 evenly spaced keys: two times give
 * keys at 0, 1.2, 2.4, 3.6 and 4.8 seconds. Curves end on the value they began with, so the loop
 * restarts without a jump. Y grows upwards here, unlike in the paintings.
 */
using static Larkspin.RigChannel;

namespace Sorting.Look;

/// <summary>The loop in which the cat idles in each pose.</summary>
internal static class CatMotions
{
    /// <summary>
    /// The hand-timed curves below have to finish within this, while Swing fits itself to it.
    /// </summary>
    private const float LoopSeconds = 4.8f;

    private static readonly Curve Blink = new((0, 1), (1.9f, 1), (1.98f, 0.08f), (2.1f, 1), (4.3f, 1), (4.38f, 0.08f), (4.5f, 1));
    private static readonly Curve EarTwitch = new((0, 0), (3, 0), (3.08f, -11), (3.2f, 2), (3.3f, -7), (3.45f, 0));
    private static readonly Curve Greeting = new((0, 0), (0.3f, 13), (0.6f, -9), (0.9f, 13), (1.2f, -9), (1.5f, 10), (2.1f, 0));

    /// <summary>
    /// ScaredPaw takes the last arm, where 36 swings in 4.8 seconds make a tremble of 7.5 a second.
    /// </summary>
    public static RigTrack[] Of(MascotPose pose, CatFigure cat) => pose switch
    {
        MascotPose.Wave => [.. Watching(cat), .. Breathing(cat), new(cat.Arms[0], Rotation, Greeting)],
        MascotPose.PeekWorried => [.. Drooping(cat), new(cat.Eyes, ScaleY, Blink)],
        MascotPose.Peek or MascotPose.PeekGlasses => [.. Watching(cat), new(cat.Head, Y, Swing(0, -8, times: 2))],
        MascotPose.Glasses => [.. Breathing(cat), new(cat.Head, Rotation, Swing(-5, 5, 4)), new(cat.Head, Y, Swing(0, -12, 8))],
        MascotPose.Cheer => [.. Jumping(cat, height: 34, times: 6), new(cat.Head, Rotation, Swing(-5, 3, times: 3))],
        MascotPose.Crazy => [.. Jumping(cat, height: 60, times: 10), .. Giddy(cat)],
        _ => [.. Drooping(cat), new(cat.Body, X, Swing(-4, 4, times: 36))],
    };

    private static RigTrack[] Watching(CatFigure cat) =>
        [new(cat.Head, Rotation, Swing(5, -2, times: 1)), new(cat.Eyes, ScaleY, Blink), new(cat.Ears[1], Rotation, EarTwitch)];

    private static RigTrack[] Breathing(CatFigure cat) =>
        [new(cat.Body, ScaleY, Swing(1, 1.016f, times: 2)), new(cat.Tail, Rotation, Swing(5, -9, times: 2))];

    /// <summary>
    /// The hat's rise comes on top of the body's, as it hangs from the head: in Crazy it lifts 15
    /// more than the body's 60.
    /// </summary>
    private static RigTrack[] Jumping(CatFigure cat, float height, int times) =>
    [
        new(cat.Body, Y, Swing(0, height, times)),
        new(cat.Body, ScaleY, Swing(0.975f, 1.02f, times)),
        new(cat.Hat, Y, Swing(0, height / 4, times)),
        new(cat.Tail, Rotation, Swing(6, -12, times)),
        .. cat.Arms.Select(arm => new RigTrack(arm, Rotation, Swing(-8, 10, times))),
    ];

    /// <summary>
    /// With 5 sways to Crazy's 10 jumps, the head leans one way on one landing and the other way on
    /// the next.
    /// </summary>
    private static RigTrack[] Giddy(CatFigure cat) =>
    [
        new(cat.Head, Rotation, Swing(-9, 9, times: 5)),
        new(cat.Eyes, ScaleX, Swing(0.94f, 1.08f, times: 10)),
        new(cat.Eyes, ScaleY, Swing(0.94f, 1.08f, times: 10)),
    ];

    /// <summary>
    /// The drop slides down by 50 twice a loop and has faded out by 2.3 seconds, so its return to
    /// the top by 2.4 is not seen. PeekWorried uses these tracks too, but there the drop's piece is
    /// inactive.
    /// </summary>
    private static RigTrack[] Drooping(CatFigure cat) =>
    [
        new(cat.Head, Y, Swing(-14, -20, times: 2)),
        new(cat.Drop, Y, new((0, 0), (2.3f, -50), (2.4f, 0), (4.7f, -50), (LoopSeconds, 0))),
        new(cat.Drop, Alpha, new((0, 0), (0.3f, 1), (1.8f, 1), (2.3f, 0), (2.4f, 0), (2.7f, 1), (4.2f, 1), (4.7f, 0))),
        .. cat.Ears.Select(ear => new RigTrack(ear, Rotation, Swing(-24, -29, times: 2))),
    ];

    /// <summary>There and back so many times in one loop.</summary>
    private static Curve Swing(float from, float to, int times) =>
        new([.. Enumerable.Range(0, (2 * times) + 1).Select(i => (LoopSeconds * i / (2 * times), i % 2 == 0 ? from : to))]);
}
