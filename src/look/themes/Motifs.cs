/*
 * Holds the wallpaper figures as shapes drawn round the origin, and prints one of them over a
 * whole picture. Shapes are joined with plus, cut with minus, or given as one half and mirrored.
 * Wallpaper moves the origin to each place of a staggered grid and fills the shape there in faint
 * white.
 */
namespace Sorting.Look;

/// <summary>The small figures printed on wallpaper, each some 30 across round the origin.</summary>
public static class Motifs
{
    public static readonly Shape Diamond = Svg("M0,-13l10,13l-10,13l-10,-13Z");
    public static readonly Shape Leaf = Svg("M-13,13C-17,-8 0,-16 15,-15C16,2 8,17 -13,13Z");
    /// <summary>
    /// Only the right half is drawn. It starts half a unit left of the axis, so that it overlaps
    /// its mirror image and no seam shows.
    /// </summary>
    public static readonly Shape Heart = Symmetric("M-0.5,-6C4,-20 20,-12 15,0Q10,9 -0.5,15Z");
    /// <summary>
    /// The top circle lies on the axis and mirrors onto itself, so three circles give five petals.
    /// </summary>
    public static readonly Shape Flower = (Circle(0, -11, 7) + Circle(10.5f, -3, 7) + Circle(6.5f, 9, 7)).BesideItsMirror();
    public static readonly Shape Star = Symmetric("M-0.2,-17L5,-6L17,-5L8,3L11,15L-0.2,9Z");
    public static readonly Shape Sweet = (Circle(0, 0, 10) + Svg("M6,0L21,-9V9Z")).BesideItsMirror();
    public static readonly Shape Wave = Tube("M-20,-5q5,-7 10,0t10,0t10,0t10,0M-20,8q5,-7 10,0t10,0t10,0t10,0", 4);
    public static readonly Shape Note = Oval(-5, 10, 9, 7) + Tube("M2,9V-15Q6,-6 14,-5", 4);
    public static readonly Shape Paw = (Oval(0, 8, 10, 8) + Circle(5.5f, -9, 4.6f) + Circle(14, -1, 4.2f)).BesideItsMirror();
    public static readonly Shape Pennant = Svg("M-12,17V-16L17,-6L-8,3V17Z");
    public static readonly Shape Moon = Circle(0, 0, 15) - Circle(8, -5, 13);
    public static readonly Shape Gem = Symmetric("M-0.2,-12H9L17,-3L-0.2,16Z");

    /// <summary>Faint stripes and motifs over the whole picture, through which the wall's colour shows.</summary>
    public static void Wallpaper(this Painter p, Shape motif)
    {
        const float pitch = 90;
        // Includes the far edge, so that motifs cut by it are still printed.
        for (int column = 0; column * pitch <= p.Width; column++)
        {
            // Each stripe is centred on its column: for column 2 it runs from 135 to 225, with the
            // motifs at 180.
            if (column % 2 == 0)
                p.Fill(Box((column - 0.5f) * pitch, 0, pitch, p.Height), White.WithAlpha(0.06f));
            // Even columns use even rows and odd columns odd ones, so motifs are 180 apart down a
            // column and neighbours are offset by 90.
            for (int row = column % 2; row * pitch <= p.Height; row += 2)
            {
                using (p.At(column * pitch, row * pitch, scale: 1.15f))
                    p.Fill(motif, White.WithAlpha(0.15f));
            }
        }

        p.Vignette(Night.WithAlpha(0.4f));
    }
}
