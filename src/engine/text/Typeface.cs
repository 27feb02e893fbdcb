/*
 * Turns words into placed glyphs with HarfBuzz and gives out the glyphs' outlines with Skia. Shape
 * answers from a cache keyed by word and direction, and has ShapeAnew do the work on a miss. The
 * glyph ids in its result are what Trace takes, since both fonts are built from the same face.
 * Both also work at 1024 units to the em, so that the one factor _emsPerUnit brings advances,
 * offsets and outlines to ems.
 */
using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Larkspin;

/// <summary>A font that can shape words and outline their glyphs, from any thread. All its measures are in ems.</summary>
public sealed class Typeface
{
    private const int UnitsPerEm = 1024;
    private const int MostWordsKept = 4096;

    private readonly SKFont _outlines;
    private readonly Font _shaper;
    private readonly float _emsPerUnit;
    private readonly ConcurrentDictionary<(string, bool), ShapedWord> _words = new();
    private readonly Lock _lock = new();

    /// <param name="scale">Evens out faces that look larger or smaller at the same size.</param>
    public Typeface(SKTypeface face, float scale = 1)
    {
        // The scale is part of the factor, so spacing and outlines grow together: at a scale of
        // 1.5, an advance of 512 units becomes 0.75 em.
        _emsPerUnit = scale / UnitsPerEm;
        _outlines = new SKFont(face, UnitsPerEm) { Hinting = SKFontHinting.None, Subpixel = true };
        using var blob = face.OpenStream(out int index).ToHarfBuzzBlob();
        using var shapingFace = new Face(blob, index) { UnitsPerEm = face.UnitsPerEm };
        _shaper = new Font(shapingFace);
        _shaper.SetScale(UnitsPerEm, UnitsPerEm);
        _shaper.SetFunctionsOpenType();
    }

    internal bool Has(char letter) => _shaper.TryGetGlyph(letter, out _);

    internal ShapedWord Shape(string word, bool rightToLeft)
    {
        if (_words.TryGetValue((word, rightToLeft), out var shaped))
            return shaped;
        // A full cache is emptied whole. Words already handed out keep their own glyph arrays and
        // are not affected.
        if (_words.Count >= MostWordsKept)
            _words.Clear();
        return _words[(word, rightToLeft)] = ShapeAnew(word, rightToLeft);
    }

    /// <summary>Adds a glyph's outline, taken from ems to its place by the matrix.</summary>
    internal void Trace(ushort glyph, SKMatrix place, SKPathBuilder into)
    {
        lock (_lock)
        {
            using var outline = _outlines.GetGlyphPath(glyph);
            // PreConcat makes the shrinking to ems happen first and the placing second.
            if (outline is not null)
                into.AddPath(outline, place.PreConcat(SKMatrix.CreateScale(_emsPerUnit, _emsPerUnit)));
        }
    }

    private ShapedWord ShapeAnew(string word, bool rightToLeft)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(word);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.Script = rightToLeft ? Script.Arabic : Script.Latin;
        _shaper.Shape(buffer);

        // The length is read after shaping, because ligatures and marks can change the number of
        // glyphs.
        var glyphs = new ShapedGlyph[buffer.Length];
        float pen = 0;
        for (int i = 0; i < glyphs.Length; i++)
        {
            var position = buffer.GetGlyphPositionSpan()[i];
            // HarfBuzz's y axis points up and the canvas's down, hence the minus.
            var offset = new Vector2(pen + position.XOffset, -position.YOffset) * _emsPerUnit;
            // Once shaped, Codepoint holds the glyph's index in the font, not a character.
            glyphs[i] = new ShapedGlyph((ushort)buffer.GetGlyphInfoSpan()[i].Codepoint, offset, position.XAdvance * _emsPerUnit);
            pen += position.XAdvance;
        }

        return new ShapedWord(this, glyphs, pen * _emsPerUnit);
    }
}

/// <summary>Glyphs from left to right, whichever way the word is read.</summary>
internal sealed record ShapedWord(Typeface Face, ShapedGlyph[] Glyphs, float Width);

internal readonly record struct ShapedGlyph(ushort Id, Vector2 Offset, float Advance);
