/*
 * Turns laid-out lines into a sprite that paints itself. ToSprite hands over Paint as the
 * callback; Paint has Place turn ems into canvas positions and Trace turn each word into one path,
 * which the halo, outline and fill passes share. Sag bends words, gradients and sprites along the
 * same parabola. Canvas y grows downwards, so higher points have smaller values.
 */
using SkiaSharp;

namespace Larkspin;

/// <summary>Paints broken lines at a size: all outlines first, so that no letter's outline covers its neighbour.</summary>
/// <param name="alignment">Where short lines sit, from 0 for the left to 1 for the right.</param>
/// <param name="arch">The curvature of the baseline: how far it sinks at one unit from the middle.</param>
internal sealed class TextPainter(TextBlock block, TextStyle style, float size, float alignment, float arch)
{
    private const float BaselineBelowMiddle = 0.29f;
    private const float CapHeight = 0.64f;
    private const float HaloWidth = 0.36f;
    private const float Slant = -0.2f;

    /// <summary>Room for outlines, accents and slanted tops.</summary>
    private const float Overflow = 0.45f;

    private float HalfWidth => block.Size.X * size / 2;

    /// <summary>
    /// The margin includes the sag at the ends of the block: an arch of 0.001 and a half width of
    /// 100 add 10 units.
    /// </summary>
    public Sprite ToSprite() =>
        new(block.Size * size, Paint, (Overflow * size) + (Math.Abs(arch) * HalfWidth * HalfWidth)) { IsFleeting = true };

    private void Paint(SKCanvas canvas, SKSize area)
    {
        // Place is lazy and its result is walked twice, so it is listed once here.
        var placed = Place().ToList();
        var words = placed.Where(each => each.Fragment.Word is not null)
            .Select(each => (Placed: each, Path: Trace(each)))
            .ToList();
        // Each pass covers all words before the next begins: halos lie lowest, then outlines, then
        // fills.
        if (style.Halo is { } halo)
            words.ForEach(word => Outline(canvas, word.Path, halo, HaloWidth, word.Placed.Size));
        if (style.Outline is { } ink)
            words.ForEach(word => Outline(canvas, word.Path, ink, style.OutlineWidth, word.Placed.Size));
        foreach (var (word, path) in words)
        {
            Fill(canvas, path, word);
            // The fill is the last use of the path, so it is released here and not in the earlier
            // passes.
            path.Dispose();
        }

        foreach (var each in placed)
            PaintSprite(canvas, each);
    }

    private IEnumerable<Placed> Place()
    {
        float top = 0;
        foreach (var line in block.Lines)
        {
            // A line of 6 ems in a block of 10 starts at 0, 2 or 4 for alignments of 0, 0.5 and 1.
            float left = (block.Size.X - line.Width) * alignment;
            // With a height of 1.2 and a scale of 1, the baseline lies 0.6 + 0.29 = 0.89 ems below
            // the line's top.
            float baseline = top + (line.Height / 2) + (BaselineBelowMiddle * line.Scale);
            foreach (var fragment in line.Fragments)
            {
                yield return new Placed(fragment, new Vector2(left, baseline) * size, size * fragment.Markup.Scale);
                // The width already includes the fragment's scale, so it is multiplied by the
                // plain size and never by Placed.Size.
                left += fragment.Width;
            }

            top += line.Height;
        }
    }

    private SKPath Trace(Placed placed)
    {
        using var builder = new SKPathBuilder();
        // Negative because points above the baseline have negative y: at size 100, a point one em
        // up moves 20 units to the right.
        float skew = style.Italic ? Slant * placed.Size : 0;
        foreach (var glyph in placed.Fragment.Word?.Glyphs ?? [])
        {
            var origin = placed.Origin + (glyph.Offset * placed.Size);
            float middle = origin.X + (glyph.Advance * placed.Size / 2);
            // Applied from the last matrix to the first: the glyph is scaled, slanted and set at
            // its origin, then turned about its middle, then lowered by the sag. The angle comes
            // from the slope of the parabola, 2 * arch * distance from the middle.
            var place = SKMatrix.CreateTranslation(0, Sag(middle))
                .PreConcat(SKMatrix.CreateRotation(MathF.Atan(2 * arch * (middle - HalfWidth)), middle, origin.Y))
                .PreConcat(new SKMatrix(placed.Size, skew, origin.X, 0, placed.Size, origin.Y, 0, 0, 1));
            placed.Fragment.Word?.Face.Trace(glyph.Id, place, builder);
        }

        return builder.Detach();
    }

    private float Sag(float x) => arch * (x - HalfWidth) * (x - HalfWidth);

    private void Outline(SKCanvas canvas, SKPath path, Color color, float width, float letterSize)
    {
        using var pen = new SKPaint { IsAntialias = true, Color = color.ToSkia(), StrokeJoin = SKStrokeJoin.Round };
        pen.StrokeWidth = width * letterSize;
        // The dropped copy goes first so that the copy in place covers it.
        foreach (float drop in (ReadOnlySpan<float>)[style.Drop * letterSize, 0])
        {
            canvas.Save();
            canvas.Translate(0, drop);
            // A stroke straddles the path, so only half its width shows outside; the fill closes
            // the inside of the letters.
            pen.IsStroke = true;
            canvas.DrawPath(path, pen);
            pen.IsStroke = false;
            canvas.DrawPath(path, pen);
            canvas.Restore();
        }
    }

    private void Fill(SKCanvas canvas, SKPath path, Placed word)
    {
        float baseline = word.Origin.Y + Sag(word.Origin.X + (word.Fragment.Width * size / 2));
        float top = baseline - (CapHeight * word.Size);
        // A color from a tag replaces the gradient; otherwise it runs from the style's color at
        // cap height to the foot color on the baseline, and clamping holds those colors beyond
        // both ends.
        using var shade = word.Fragment.Markup.Color is null && style.Foot is { } foot
            ? SKShader.CreateLinearGradient(
                new(0, top), new(0, baseline), [style.Color.ToSkia(), foot.ToSkia()], SKShaderTileMode.Clamp)
            : null;
        var color = word.Fragment.Markup.Color ?? style.Color;
        using var brush = new SKPaint { IsAntialias = true, Color = color.ToSkia(), Shader = shade };
        canvas.DrawPath(path, brush);
    }

    private void PaintSprite(SKCanvas canvas, Placed placed)
    {
        if (placed.Fragment.Markup.Sprite is not { } sprite)
            return;

        // Scales the sprite to the letter size in height and keeps its proportions: 200 by 100 at
        // size 50 becomes 100 by 50.
        var shown = sprite.Size * (TextFlow.SpriteHeight * placed.Size / sprite.Size.Y);
        // Centring in the fragment's width splits the gap evenly between both sides, and the rise
        // undoes the baseline's offset from the middle of the line.
        var middle = placed.Origin + new Vector2(placed.Fragment.Width * size / 2, -BaselineBelowMiddle * placed.Size);
        var corner = middle - (shown / 2);
        sprite.Paint(canvas, SKRect.Create(corner.X, corner.Y + Sag(corner.X), shown.X, shown.Y));
    }

    /// <summary>A fragment with the left end of its baseline and its letter size, in canvas units.</summary>
    private readonly record struct Placed(Fragment Fragment, Vector2 Origin, float Size);
}
