/*
 * Paints street furniture and goods, mostly in local coordinates with the foot at the origin and
 * negative y going up. Containers are layered: ground shadow, then the contents through Heap, then
 * the front, which hides the lower part of the contents. Fence and the string of a balloon use
 * scene coordinates instead.
 */
namespace Sorting.Look;

/// <summary>Things that stand about in a scene, each on the point given.</summary>
public static class PropPainting
{
    /// <summary>A picture standing by itself.</summary>
    public static void Prop(this Painter p, string picture, float x, float y, float size) =>
        p.Stand(picture, x, y, size, size, new(Outline: 2.5f));

    public static void Basket(this Painter p, float x, float y, params string[] goods)
    {
        using var placed = p.At(x, y);
        p.ContactShadow(0, 0, 76);
        // With no goods this paints nothing and the basket stands empty.
        Heap(p, goods, y: -104, size: 88, spread: 84);
        p.Mould(Svg("M-64,-68h128l-12,58q-2,10 -14,10h-76q-12,0 -14,-10Z"), Wood, depth: 8, outline: 3.5f, () =>
        {
            for (int i = 0; i < 6; i++)
                p.Stroke(Svg($"M{-50 + (i * 20)},-68v70M-70,{-48 + (i * 16)}h140"), Wood.Deep.WithAlpha(0.6f), 3);
        });
        p.Mould(Capsule(-72, -80, 144, 22), Wood, depth: 4, outline: 3.5f);
    }

    public static void Crate(this Painter p, float x, float y, string produce)
    {
        using var placed = p.At(x, y);
        p.ContactShadow(0, 0, 100);
        Heap(p, [produce, produce], y: -124, size: 62, spread: 100);
        // The front three lie at -52, 0 and 52, and the two behind at -25 and 25, so those show
        // through the gaps.
        Heap(p, [produce, produce, produce], y: -92, size: 62, spread: 156);
        foreach (int top in (int[])[-76, -37])
        {
            var slat = Box(-84, top, 168, 36, 5);
            p.Mould(slat, Wood, depth: 5, outline: 3, () => p.Grain(slat, top));
        }

        // The posts come after the slats to cover their ends.
        p.BothSides(() => p.Mould(Box(66, -80, 22, 82, 5), Wood, depth: 4, outline: 3));
    }

    public static void FlowerPot(this Painter p, float x, float y, Tone glaze, string flower)
    {
        using var placed = p.At(x, y);
        p.ContactShadow(0, 0, 62);
        Heap(p, [flower, flower, flower], y: -126, size: 100, spread: 100);
        p.Mould(Svg("M-48,-70h96l-12,60q-2,10 -14,10h-44q-12,0 -14,-10Z"), glaze.Inked, depth: 8, outline: 3.5f);
        // The rim spans -88 to -62, hiding the pot's top edge at -70 and the stems.
        p.Mould(Box(-56, -88, 112, 26, 9), glaze.Inked, depth: 5, outline: 3.5f);
    }

    public static void StreetLamp(this Painter p, float x, float y, Tone iron)
    {
        using var placed = p.At(x, y);
        p.ContactShadow(0, 0, 60);
        // The parts are united first, so one outline runs round the whole post with no lines at
        // the joints.
        p.Mould(Box(-9, -330, 18, 320) + Box(-20, -70, 40, 64, 12) + Box(-32, -20, 64, 22, 8), iron, depth: 5, outline: 3);
        // Painted between post and lantern, so the light falls on the post but stays behind the
        // glass.
        p.Glow(0, -372, 170, Sunlight.WithAlpha(0.75f));
        p.Mould(Svg("M-36,-412H36L24,-334H-24Z"), new Tone(White, Yellow.Light, Yellow.Base, iron.Ink), depth: 8);
        p.Mould(Svg("M-48,-408Q0,-468 48,-408Z") + Circle(0, -444, 9) + Capsule(-30, -338, 60, 14), iron, depth: 4, outline: 3);
    }

    /// <summary>A picket fence across the whole scene.</summary>
    public static void Fence(this Painter p, float y)
    {
        const float pitch = 54;
        p.Mould(Box(-10, y - 84, 1100, 16) + Box(-10, y - 40, 1100, 16), Cream.Inked, depth: 4, outline: 2);
        // Pickets are 36 wide at a pitch of 54, which leaves gaps of 18 where the rails show.
        for (float x = 8; x < Art.ScreenWidth; x += pitch)
            p.Mould(Svg($"M{x},{y}v-100l18,-22l18,22v100Z"), Cream.Inked, depth: 5, outline: 2.5f);
    }

    public static void Balloon(this Painter p, Vector2 at, Vector2 tiedTo, Tone rubber)
    {
        // The string needs scene coordinates, so it is drawn before the origin moves. Its upper
        // end, 56 below the centre, is then covered by the knot, which spans 46 to 66.
        p.Stroke(Svg($"M{at.X},{at.Y + 56}Q{at.X},{tiedTo.Y - 60} {tiedTo.X},{tiedTo.Y}"), White, 3);
        using var placed = p.At(at.X, at.Y);
        p.Mould(Oval(0, 0, 44, 54) + Svg("M0,46L-10,66H10Z"), rubber, depth: 11, outline: 3);
        p.Fill(Oval(-17, -22, 8, 13), White.WithAlpha(0.75f), blur: 1.5f);
    }

    private static void Heap(Painter p, string[] goods, float y, float size, float spread)
    {
        for (int i = 0; i < goods.Length; i++)
        {
            // Spreads the goods evenly about 0, within half a unit either way: one gives 0, three
            // give -1/3, 0 and 1/3. With a spread of 100 the outer two lie 33 out, about 5 lower,
            // and tilt 13 degrees outwards.
            float side = ((i + 0.5f) / goods.Length) - 0.5f;
            p.Picture(goods[i], side * spread, y + (Math.Abs(side) * 16), size, side * 40, new(Outline: 2.5f));
        }
    }
}
