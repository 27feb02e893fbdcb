using static Sorting.Look.CatCoat;

namespace Sorting.Look;

/// <summary>The cat from the neck down, measured from the middle of its head. Limbs are those on the viewer's right.</summary>
internal static class CatBodyPainting
{
    public static void GroundShadow(Painter p) => p.Fill(Oval(10, 412, 190, 28), Night.WithAlpha(0.4f), blur: 12);

    public static void Tail(Painter p) =>
        p.Mould(Tube("M80,366C190,399 238,339 212,264C204,240 212,220 232,212", 56), Fur, depth: 10, Outline, () =>
        {
            p.Stroke(Svg("M150,344l8,70M186,326l60,34M180,290l70,-14"), Stripe, 17);
            p.Fill(Oval(226, 214, 50, 38), Milk.Base);
        });

    public static void Trunk(Painter p)
    {
        p.Mould(Symmetric("M-1,90H70C118,150 146,250 138,320C132,380 90,398 -1,398Z"), Fur, depth: 18, Outline);
        p.BothSides(() =>
        {
            p.Mould(Oval(72, 392, 60, 32), Milk, depth: 8, Outline);
            p.Stroke(Svg("M62,400v20M92,398v20"), Fur.Ink.WithAlpha(0.7f), 4);
        });
        Apron(p);
        Scarf(p);
    }

    public static void Scarf(Painter p) => p.Mould(Symmetric("M-1,100H92Q96,146 50,166L-1,206Z"), Red, depth: 9, pattern: () =>
    {
        foreach (var (x, y) in new[] { (-56, 146), (-20, 166), (22, 162), (58, 144), (0, 186) })
            p.Fill(Circle(x, y, 5.5f), White.WithAlpha(0.9f));
        p.Fill(Oval(0, 112, 130, 36), Red.Ink.WithAlpha(0.5f), blur: 7);
    });

    public static void RaisedArm(Painter p)
    {
        Arm(p, "M80,184Q208,174 258,60");
        using (p.At(262, 46, degrees: 18))
            OpenPaw(p);
    }

    /// <summary>An arm bent to the hip. Its paw lies over the apron, so it is a piece of its own.</summary>
    public static void BentArm(Painter p) => Arm(p, "M84,170Q226,214 140,276");

    public static void HipPaw(Painter p)
    {
        using (p.At(128, 278, degrees: 70))
            Paw(p);
    }

    /// <summary>An arm held up in front of the chest, the paw at the cheek.</summary>
    public static void ShieldingArm(Painter p)
    {
        Arm(p, "M104,226Q150,200 118,130");
        using (p.At(112, 112, degrees: -14))
            OpenPaw(p);
    }

    /// <summary>The back of a paw, round the origin.</summary>
    public static void Paw(Painter p)
    {
        p.Mould(Oval(0, 0, 45, 42), Milk, depth: 8);
        p.Stroke(Svg("M-14,16V38M14,16V38"), Fur.Ink.WithAlpha(0.7f), 4);
    }

    private static void OpenPaw(Painter p)
    {
        p.Mould(Oval(0, 0, 45, 42), Milk, depth: 8);
        p.Fill(Oval(0, 10, 18, 14) + Oval(-22, -9, 7.5f, 9) + Oval(0, -20, 8, 9.5f) + Oval(22, -9, 7.5f, 9), Pads.Base);
    }

    private static void Arm(Painter p, string line) => p.Mould(Tube(line, 72), Fur, depth: 11, Outline);

    private static void Apron(Painter p)
    {
        var apron = Symmetric("M-1,150H58L70,218Q108,232 116,250Q124,300 110,338Q70,366 -1,366Z");
        p.Shadow(apron, down: 6, blur: 5, opacity: 0.3f);
        p.Mould(apron, Teal);
        p.Dash(Svg("M-98,326Q0,372 98,326"), White.WithAlpha(0.6f), 3, on: 9, off: 10);
        p.Mould(Svg("M-46,258H46V284Q46,322 0,322Q-46,322 -46,284Z"), Cream with { Ink = Teal.Ink }, depth: 5, outline: 3);
        p.Picture("pretzel", 0, 287, 52);
    }
}
