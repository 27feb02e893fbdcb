/*
 * Paints the floor of a scene, then the shading that goes on it. Cobbles, Tiles and Lawn each
 * cover the whole of Ground, so they come before anything that stands on it. Footpath reuses
 * Cobbles inside a clip and goes over another floor. GroundShade and ContactShadow only add
 * translucent dark.
 */
using static Sorting.Look.SkyPainting;

namespace Sorting.Look;

/// <summary>The floors of the scenes, from the horizon to the bottom of the screen.</summary>
public static class GroundPainting
{
    private const float Depth = Art.ScreenHeight - Horizon;

    /// <summary>
    /// One shared instance, because Painter keeps its traced paths by Shape object and can then
    /// reuse this one between calls.
    /// </summary>
    public static Shape Ground { get; } = Box(0, Horizon, Art.ScreenWidth, Depth);

    /// <summary>Paving stones that grow as they come nearer.</summary>
    public static void Cobbles(this Painter p, Color pale, Color dark, Color joint)
    {
        var random = new RandomSource(2);
        p.Gradient(Ground, Color.Lerp(joint, dark, 0.6f), joint);
        float y = Horizon + 4;
        for (int row = 0; y < Art.ScreenHeight; row++)
        {
            var (width, height) = (96f + (row * 17), 34f + (row * 8));
            // Rows are laid out from x = 540, so stones widen away from the middle. Seven widths
            // to the left pass the screen's edge even in the narrowest row: 540 - 7 * 96 = -132.
            for (float x = 540 - (width * 7) + (row % 2 * width / 2); x < Art.ScreenWidth; x += width)
            {
                var color = Color.Lerp(pale, dark, random.Value);
                var stone = Box(x + 3, y + 3, width - 6, height - 6, height * 0.34f);
                p.Fill(stone, Color.Lerp(color, joint, 0.55f));
                // The overlap with a copy 4 higher leaves the darker fill showing along the
                // bottom, as the stone's thickness.
                p.Gradient(stone & stone.Moved(0, -4), Color.Lerp(color, White, 0.2f), color);
            }

            y += height;
        }
    }

    /// <summary>A chequered floor in perspective.</summary>
    public static void Tiles(this Painter p, Color first, Color second)
    {
        const int columns = 8;
        // The x of a column's edge at a given depth. It is linear in y, so tile sides run on
        // straight from row to row: 100 below the horizon a column is 122 wide, and edge 3 lies at
        // 906.
        static float Across(int column, float y) => 540 + (column * (96 + ((y - Horizon) * 0.26f)));

        p.Fill(Ground, first);
        float top = Horizon;
        for (int row = 0; top < Art.ScreenHeight; row++)
        {
            float bottom = top + 34 + (row * 13);
            // Only tiles of the second colour are drawn; the first is the fill beneath. Odd rows
            // start one column later, which makes the chequer.
            for (int i = (row % 2) - columns; i < columns; i += 2)
            {
                string farEdge = $"M{Across(i, top)},{top}H{Across(i + 1, top)}";
                var tile = Svg($"{farEdge}L{Across(i + 1, bottom)},{bottom}H{Across(i, bottom)}Z");
                p.Gradient(tile, Color.Lerp(second, White, 0.18f), second);
            }

            top = bottom;
        }
    }

    public static void Lawn(this Painter p, Tone grass)
    {
        const int tufts = 70;
        var random = new RandomSource(6);
        p.Gradient(Ground, grass.Light, grass.Base, grass.Deep);
        for (int i = 0; i < tufts; i++)
        {
            // One number sets both position and size, so lower tufts are larger: 0.5 gives half
            // the depth and a scale of 1.1.
            float near = random.Value;
            using (p.At(random.Range(0, Art.ScreenWidth), Horizon + 20 + (near * Depth), scale: 0.6f + near))
                p.Stroke(Svg("M-9,0l-4,-11M0,0v-15M9,0l4,-11"), grass.Ink.WithAlpha(0.28f), 3.5f);
        }
    }

    /// <summary>A path that widens from the door towards the viewer.</summary>
    public static void Footpath(this Painter p, Color pale, Color dark, Color joint)
    {
        // The half is drawn about x = 0 because that is the mirror's axis, and moved to 540
        // afterwards. Starting at -1 makes the halves overlap, so the union has no seam.
        var path = Symmetric("M-1,1200H170C190,1400 330,1480 400,1930H-1Z").Moved(540, 0);
        p.Stroke(path & Ground, Color.Lerp(joint, Night, 0.2f), 12);
        using (p.Clip(path))
            p.Cobbles(pale, dark, joint);
    }

    /// <summary>Darkens the foreground, so that buttons stand out on it, and seats the building on the ground.</summary>
    public static void GroundShade(this Painter p, Color shade)
    {
        p.Gradient(Box(0, 1400, Art.ScreenWidth, 520), shade.WithAlpha(0), shade.WithAlpha(0.6f));
        p.Fill(Oval(540, 1240, 420, 38), Night.WithAlpha(0.35f), blur: 16);
    }

    /// <summary>
    /// Call it before painting the thing that casts it, or the shadow will lie on top.
    /// </summary>
    public static void ContactShadow(this Painter p, float x, float y, float radius) =>
        p.Fill(Oval(x, y, radius, radius * 0.18f), Night.WithAlpha(0.33f), blur: 7);
}
