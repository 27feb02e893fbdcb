using SkiaSharp;

namespace Larkspin;

/// <summary>
/// What a frame changes on pixels that keep the frame drawn before it: where each quad that is not drawn as it was lay and
/// lies, so that only those pixels need be drawn again. A quad is drawn as it was when it looks the same, its picture is as
/// painted, it lies at the same place in the list, and it is drawn through the same layer or, as before, none.
/// </summary>
internal sealed class FrameChanges
{
    private readonly List<Seen> _last = [];
    private SKRectI _lastScreen;
    private nint _lastPixels;
    private bool _isKnown;

    /// <summary>The pixels that this frame changes, all of the screen where those before it are not known.</summary>
    /// <param name="pixels">Where the frame is drawn; the last frame is known only on the same.</param>
    /// <param name="through">The layer image that each quad is drawn through, or null where it is drawn afresh.</param>
    public SKRectI Find(
        SKPixmap pixels, SKRectI screen, ReadOnlySpan<Quad> quads, ReadOnlySpan<SKRectI> bounds, ReadOnlySpan<SKImage?> through)
    {
        bool isKnown = _isKnown && pixels.GetPixels() == _lastPixels && screen == _lastScreen;
        var changed = isKnown ? SKRectI.Empty : screen;
        for (int i = 0; i < Math.Max(quads.Length, _last.Count) && isKnown; i++)
        {
            if (i < quads.Length && i < _last.Count && _last[i].IsDrawnAs(quads[i], through[i]))
                continue;
            if (i < _last.Count)
                changed = Union(changed, _last[i].Bounds);
            if (i < quads.Length)
                changed = Union(changed, bounds[i]);
        }

        _last.Clear();
        for (int i = 0; i < quads.Length; i++)
            _last.Add(new Seen(quads[i], quads[i].Shown?.IsPainted == true, bounds[i], through[i]));
        (_lastPixels, _lastScreen, _isKnown) = (pixels.GetPixels(), screen, false);
        return SKRectI.Intersect(changed, screen);
    }

    /// <summary>The frame that was found has been drawn whole, so the next can be drawn from it.</summary>
    public void Drawn() => _isKnown = true;

    /// <summary>The pixels no longer hold the last frame, or it is not known what they hold.</summary>
    public void Forget() => _isKnown = false;

    private static SKRectI Union(SKRectI a, SKRectI b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRectI.Union(a, b);

    private readonly record struct Seen(Quad Quad, bool IsPainted, SKRectI Bounds, SKImage? Through)
    {
        public bool IsDrawnAs(in Quad quad, SKImage? through) =>
            Quad.LooksLike(quad) && IsPainted == (quad.Shown?.IsPainted == true) && Through == through;
    }
}
