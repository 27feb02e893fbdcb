/*
 * Measures the engine on scenes built by hand: one like a full board, timed by FrameMeter against
 * its floor, and one of nothing but moving nodes, timed here without drawing. Each makes its own
 * host and disposes it at the end.
 */
using System.Diagnostics;

namespace Sorting.Tools;

/// <summary>The engine by itself, with no game.</summary>
public static class EngineBenchmarks
{
    public static IEnumerable<Benchmark> All => [new("engine_scene", Scene), new("engine_tweens", Tweens)];

    /// <summary>21 shelves, 125 items, 15 labels and 100 particles.</summary>
    private static BenchResult Scene()
    {
        using var host = new HeadlessHost();
        string[] pictures = [.. Pictures.Names];
        var fonts = new FontSet(new Typeface(Fonts.Latin), new Typeface(Fonts.Arabic));
        var style = new TextStyle(fonts, 70) { Outline = Palette.Ink };
        // Three columns and seven rows around the centre: shelf 0 is at (-515, -990), shelf 20 at
        // (515, 990). The query is lazy and would make new images if enumerated again, so later
        // lines reach the shelves through the scene.
        var shelves = Enumerable.Range(0, 21)
            .Select(i => new Image(Surfaces.Well).Sized(500, 310).At((i % 3 - 1) * 515, (i / 3 - 3) * 330));
        var scene = new Canvas(0) { new Box(Palette.Teal.Base).Stretch() };
        scene.AddRange(shelves);
        for (int i = 0; i < 125; i++)
        {
            var item = new Image(Pictures.Icon(pictures[i % pictures.Length]));
            // Child 0 is the background, hence the 1. Each shelf takes six items in two rows: item
            // 124 goes to child 21, at (0, -70).
            scene.Children[1 + (i / 6)].Add(item.At((i % 3 - 1) * 150, i % 6 / 3 * -70));
        }
        for (int i = 0; i < 15; i++)
            scene.Children[1 + i].Add(new Label(style, $"Shelf {i}").At(0, 110));

        var sparks = new ParticleSettings(EffectArt.Spark)
        {
            Rate = 200,
            Capacity = 100,
            Speed = (200, 900),
            Spin = (-90, 90),
            Size = (30, 70),
        };
        scene.Add(new ParticleEmitter(sparks) { PlaysWhenEnabled = true });
        host.Root.Add(scene);
        return FrameMeter.Measure(host);
    }

    private static BenchResult Tweens()
    {
        const int tweens = 10_000, frames = 600;
        using var host = new HeadlessHost();
        for (int i = 0; i < tweens; i++)
        {
            var node = new Node();
            host.Root.Add(node);
            node.MoveTo(new Vector2(i), 1 + (i % 7)).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        }

        // Outlasts the longest tween, 7 seconds, so each has turned back at least once before the
        // count starts.
        host.Run(10);
        long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        host.Run(frames * HeadlessHost.FrameSeconds);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        double update = Stopwatch.GetElapsedTime(start).TotalMilliseconds / frames;
        // The total is judged, not the rounded share: 599 bytes would print as 0 B a frame and
        // still miss the goal.
        return new BenchResult($"{tweens} tweens: update {update:F3} ms, {bytes / frames} B a frame", bytes == 0);
    }
}
