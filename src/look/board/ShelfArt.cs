/*
 * Paints shelves of any width and number of slots, keeping one sprite for each pair. Paint works
 * from back to front: the wooden body, the hollow inside it, the shade under each slot and last
 * the lip along the bottom. Heights are fixed and only widths follow the sprite, so the inside is
 * drawn from both side edges.
 */
namespace Sorting.Look;

/// <summary>A wooden shelf seen from the front: a floor for the items in play and a step behind it for those that wait.</summary>
public static class ShelfArt
{
    public const float Width = 344;
    public const float SingleWidth = 148;
    public const float Height = 216;
    /// <summary>
    /// Leaves 2 between neighbouring items, which are 103 wide. Three of them span 313, within the
    /// 320 between the frame's sides.
    /// </summary>
    public const float SlotPitch = 105;

    /// <summary>How far below the shelf's top the front items stand.</summary>
    public const float FloorLine = 185;

    /// <summary>
    /// The paths in PaintInside repeat this 12, and the 194 where the opening ends, as plain
    /// numbers, so change them together.
    /// </summary>
    private const float Frame = 12;
    private const float PlankWidth = 53;

    private static readonly Memo<(float, int), Sprite> Shelves = new();

    public static Sprite Splinter { get; } = Art.Figure(80, 24, p =>
        p.Mould(Svg("M-40,-8L30,-12L40,-2L28,2L36,10L-32,12L-26,2Z"), Wood, depth: 3, outline: 2), overflow: 4);

    /// <summary>How far right of the shelf's middle a slot lies.</summary>
    public static float SlotOffset(int slot, int slots) => (slot - ((slots - 1) / 2f)) * SlotPitch;

    public static Sprite Shelf(float width, int slots) =>
        Shelves.Get((width, slots), () => Art.Sheet(width, Height, p => Paint(p, slots), overflow: 30));

    private static void Paint(Painter p, int slots)
    {
        var body = p.Area(22);
        p.Shadow(body, down: 10, blur: 7, opacity: 0.5f);
        p.Stroke(body, Wood.Ink, 6);
        p.Gradient(body, Wood.Light, Wood.Base, Wood.Base);
        p.Grain(body);
        p.InnerShadow(body, White.WithAlpha(0.7f), down: 3, blur: 1);

        var opening = Box(Frame, Frame, p.Width - (2 * Frame), 182, 12);
        p.Stroke(opening, Wood.Deep, 4);
        using (p.Clip(opening))
            PaintInside(p, opening);
        p.InnerShadow(opening, Color.Hex(0x1E0A02).WithAlpha(0.55f), down: 6, blur: 6);

        // On a full shelf of three slots the offsets are -105, 0 and 105, which puts the shades at
        // 67, 172 and 277. A single slot lies in the middle.
        for (int slot = 0; slot < slots; slot++)
            p.Fill(Oval((p.Width / 2) + SlotOffset(slot, slots), 176, 34, 8), Wood.Deep.WithAlpha(0.3f), blur: 2);
        PaintLip(p);
    }

    private static void PaintInside(Painter p, Shape opening)
    {
        float w = p.Width;
        p.Gradient(opening, 0x34190E, 0x5A2F18, 0x5A2F18);
        // Starts at the remainder so that one seam falls on the middle: a width of 344 gives 172 %
        // 53 = 13, then 66, 119 and 172.
        for (float x = w / 2 % PlankWidth; x < w; x += PlankWidth)
            p.Stroke(Svg($"M{x},12V140"), Color.Hex(0x2E1408).WithAlpha(0.3f), 2);

        // The step's tread, riser and lit edge, then the floor.
        p.Gradient(Svg($"M34,102H{w - 34}L{w - 26},120H26Z"), 0x6A3C1E, 0x8A542C);
        // Ends at 154, one below the floor's back edge, so no gap shows between them.
        p.Gradient(Box(26, 120, w - 52, 34), 0x713E1E, 0x5A2D15);
        p.Stroke(Svg($"M26,120H{w - 26}"), Color.Hex(0xB07844).WithAlpha(0.7f), 2);
        p.Gradient(Svg($"M26,153H{w - 26}L{w - 12},194H12Z"), 0xB9773C, 0xF3BE78);

        // The side walls and the ceiling slant inwards.
        p.Gradient(Svg("M12,12L34,24V102L26,120V153L12,194Z"), 0x5A2E16, 0x9A5C2C);
        // Mirrors the left wall by measuring from the right edge, but in lighter tones. Its
        // corners are shared with the step, the floor and the ceiling, so none can move alone.
        p.Gradient(Svg($"M{w - 12},12L{w - 34},24V102L{w - 26},120V153L{w - 12},194Z"), 0x6E3A1A, 0xB87638);
        p.Fill(Svg($"M12,12H{w - 12}L{w - 34},24H34Z"), 0x34180A);
    }

    private static void PaintLip(Painter p)
    {
        const float pinInset = 16;
        var lip = Box(-2, 193, p.Width + 4, 25, 10);
        p.Stroke(lip, Wood.Ink, 4);
        p.Gradient(lip, 0xFFE2AC, Wood.Base, 0xCB8238);
        p.Grain(lip, seed: 9);
        p.InnerShadow(lip, White.WithAlpha(0.7f), down: 3, blur: 1);
        foreach (float x in (float[])[pinInset, p.Width - pinInset])
        {
            p.Fill(Circle(x, 206, 4.5f), Wood.Ink.WithAlpha(0.7f));
            // Smaller than the dark disc and shifted up and to the left, so the rim looks thicker
            // at the lower right.
            p.Fill(Circle(x - 0.5f, 205, 3), Yellow.Light);
        }
    }
}
