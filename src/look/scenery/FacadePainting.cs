/*
 * Builds shop fronts from extension methods on Painter that draw at once, so the order of calls is
 * the order of layers. Masonry, Weatherboard and Striped hand a shape to Mould with a callback
 * that paints the surface over the shape's bounds. ShopWindow and Door both rest on Glazed, which
 * clips and lights a pane. Most parts go where the caller puts them, but Door has fixed scene
 * coordinates.
 */
namespace Sorting.Look;

/// <summary>The parts that shop fronts are built from.</summary>
public static class FacadePainting
{
    /// <summary>
    /// Its outline is already the shared Ink, so the Inked call in the wall methods leaves it
    /// unchanged.
    /// </summary>
    public static readonly Tone Brick = new(0xE8906A, 0xC8623E, 0x8E3A22, Ink);

    /// <summary>
    /// Glazed strokes the pane's edge with twice this width, 28, then paints the pane over the
    /// inner half, which leaves 14 showing outside.
    /// </summary>
    private const float FrameWidth = 14;
    private const float ShelfPitch = 102;

    /// <summary>An opening with a half-round top.</summary>
    public static Shape Arch(float x, float y, float width, float height) =>
        Svg($"M{x},{y + height}V{y + (width / 2)}a{width / 2},{width / 2} 0 0 1 {width},0V{y + height}Z");

    public static void Masonry(this Painter p, Shape shape, Tone tone, float course = 32) =>
        p.Mould(shape, tone.Inked, depth: 8, pattern: () =>
        {
            var bounds = p.BoundsOf(shape);
            // Made anew for each wall, so its shades don't depend on what was painted before.
            var random = new RandomSource(3);
            float length = course * 2.3f;
            // The last course may overshoot the bounds: a height of 100 with courses of 32 gives
            // four rows, ending at 128.
            for (int row = 0; row * course < bounds.Height; row++)
            {
                // Odd rows start half a brick further left, which staggers the joints without
                // leaving a gap at the left edge. A course of 32 gives bricks 73.6 long and a
                // shift of 36.8.
                for (float x = bounds.Left - (row % 2 * length / 2); x < bounds.Right; x += length)
                {
                    var brick = Box(x, bounds.Top + (row * course), length, course, 4);
                    p.Fill(brick, tone.Deep.WithAlpha(random.Range(0, 0.28f)));
                    p.Stroke(brick, tone.Deep.WithAlpha(0.45f), 2.5f);
                }
            }
        });

    public static void Weatherboard(this Painter p, Shape shape, Tone tone) => p.Mould(shape, tone.Inked, pattern: () =>
    {
        const float board = 38;
        var bounds = p.BoundsOf(shape);
        // Each board is darkened from its top edge, fading out after 22.8 of its 38, so it seems
        // to lie in the shadow of the board above.
        for (float y = bounds.Top; y < bounds.Bottom; y += board)
            p.Gradient(Box(bounds.Left, y, bounds.Width, board * 0.6f), tone.Deep.WithAlpha(0.5f), tone.Deep.WithAlpha(0));
    });

    /// <summary>A moulded shape in stripes, upright unless they are given a slant.</summary>
    public static void Striped(this Painter p, Shape shape, Tone tone, Color stripe, float width, float slant = 0) =>
        p.Mould(shape, tone.Inked, depth: 8, pattern: () =>
        {
            var bounds = p.BoundsOf(shape);
            float lean = bounds.Height * slant;
            // A stripe's foot is at x and its top at x + lean. Starting lean further left puts the
            // first top one width in from the left: with a height of 200, a slant of 0.5 and a
            // width of 40, the foot is at -60 and the top at 40.
            for (float x = bounds.Left + width - lean; x < bounds.Right; x += 2 * width)
                p.Fill(Svg($"M{x},{bounds.Bottom}l{lean},{-bounds.Height}h{width}l{-lean},{bounds.Height}Z"), stripe);
        });

    /// <summary>A roof of round-ended tiles.</summary>
    public static void Shingles(this Painter p, Shape roof, Tone tone, float tile = 60)
    {
        var bounds = p.BoundsOf(roof);
        var random = new RandomSource(2);
        float pitch = tile * 2 / 3;
        p.Shadow(roof, down: 12);
        // Stroked before the fill and the clip, so only the outer half of the outline, 4.5 wide,
        // stays visible.
        p.Stroke(roof, tone.Ink, 9);
        p.Fill(roof, tone.Deep);
        using var inside = p.Clip(roof);
        // Rows go from the eaves up, so each one's round ends overlap the row below. With a tile
        // of 60 the pitch is 40 but a tile is 73.8 long; row 0 starts 48 above the top and its
        // ends cover the ridge.
        for (int row = (int)(bounds.Height / pitch) + 1; row >= 0; row--)
        {
            for (float x = bounds.Left - (row % 2 * tile / 2); x < bounds.Right; x += tile)
            {
                var shingle = Capsule(x + 1, bounds.Top + ((row - 1.2f) * pitch), tile - 2, tile * 1.23f);
                p.Fill(shingle.Moved(0, 4), tone.Ink.WithAlpha(0.35f));
                p.Gradient(shingle, tone.Deep, tone.Base, Color.Lerp(tone.Base, tone.Light, random.Range(0.5f, 1)));
            }
        }
    }

    /// <summary>A framed, lit pane, with whatever <paramref name="behind"/> paints seen through it.</summary>
    public static void Glazed(this Painter p, Shape pane, Tone frame, Action? behind = null)
    {
        var bounds = p.BoundsOf(pane);
        p.Mould(pane.Thickened(2 * FrameWidth), frame, depth: 5);
        p.Gradient(pane, 0x9A4E1C, 0xFFC862, 0xFFE6A0);
        using (p.Clip(pane))
        {
            // Runs inside the clip, above the glow but under the reflections, in the same
            // coordinates as the pane.
            behind?.Invoke();
            var (x, height) = (bounds.Left + (bounds.Width * 0.6f), bounds.Height);
            string slope = $"l{-height * 0.45f},{height}";
            p.Fill(Svg($"M{x},{bounds.Top}h40{slope}h-40ZM{x + 54},{bounds.Top}h12{slope}h-12Z"), White.WithAlpha(0.18f));
        }

        // Painted after the wares and reflections, so the frame seems to shade them too.
        p.InnerShadow(pane, Ink.WithAlpha(0.6f), down: 4, blur: 5);
    }

    /// <summary>A shop window with its wares in pairs, on shelves from the bottom up.</summary>
    public static void ShopWindow(this Painter p, Shape pane, Tone frame, params string[] wares)
    {
        var bounds = p.BoundsOf(pane);
        p.Glazed(pane, frame, () =>
        {
            for (int i = 0; i < wares.Length; i++)
            {
                // Integer division puts wares 0 and 1 on the lowest shelf, and 2 and 3 on the
                // next, 102 higher.
                float shelf = bounds.Bottom - FrameWidth - (i / 2 * ShelfPitch);
                // The left-hand ware brings the shelf, before anything stands on it, so an odd
                // last ware still has one.
                if (i % 2 == 0)
                    p.Mould(Box(bounds.Left, shelf, bounds.Width, 13, 3), Wood, depth: 3, outline: 2);
                p.Stand(wares[i], bounds.MidX + (i % 2 == 0 ? -38 : 38), shelf + 2, 70, 78, new(Outline: 1.5f));
            }
        });
        p.Mould(Box(bounds.Left - 26, bounds.Bottom + 6, bounds.Width + 52, 26, 10), Cream.Inked, depth: 5);
    }

    /// <summary>The glazed door in the middle of a scene, and its step.</summary>
    public static void Door(this Painter p, Tone paint, bool arched = false)
    {
        // Both forms fill the same box, centred on x = 540. Arched, the door and its glass have
        // half-rounds with the same centre, at y = 932 (840 + 92 and 872 + 60), which keeps the
        // rim even.
        p.Mould(arched ? Arch(448, 840, 184, 390) : Box(448, 840, 184, 390, 14), paint, depth: 7);
        p.Glazed(arched ? Arch(480, 872, 120, 210) : Box(480, 872, 120, 210, 10), paint);
        p.Stroke(Box(476, 1124, 128, 70, 8), paint.Deep, 5);
        p.Mould(Circle(614, 1106, 9), Yellow, depth: 3, outline: 2);
        // The step comes last to cover the door's foot, which reaches 1230, 14 below the step's
        // top.
        p.Mould(Box(424, 1216, 232, 32, 10), Cream.Inked, depth: 6);
    }

    /// <summary>A round plaque that shows what the shop sells.</summary>
    public static void Plaque(this Painter p, float x, float y, float radius, Tone enamel, string emblem)
    {
        p.Shadow(Circle(x, y, radius), down: 7, blur: 5);
        p.Mould(Circle(x, y, radius), Wood, depth: 7);
        // The enamel face is 1.6 radii across and the emblem's size is 1.22, so a radius of 50
        // gives 80 and 61.
        p.Showcase(Circle(x, y, radius * 0.8f), enamel);
        p.Icon(emblem, x, y, radius * 1.22f);
    }

    /// <summary>The board that bears a shop's name.</summary>
    public static void SignBoard(this Painter p, float x, float y, float width, float height)
    {
        p.Slab(x, y, width, height, 40, Wood);
        // The lower margin is 26 against 14 above, which leaves more of the board's bottom edge in
        // view. Width must exceed 32 and height 40 for any field to remain.
        var field = Box(x + 16, y + 14, width - 32, height - 40, 28);
        p.Gradient(field, 0x5A2A14, 0x7C4220);
        p.InnerShadow(field, Night.WithAlpha(0.6f), down: 5, blur: 4);
    }
}
