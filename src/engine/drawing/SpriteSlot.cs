namespace Larkspin;

/// <summary>What a node remembers of a sprite between frames: its bake, and whether it has moved or changed size since.</summary>
public sealed class SpriteSlot
{
    private const int FramesToBakeTint = 6;

    /// <summary>How long a picture must look the same to count as still, and how long once it has stirred after a rest.</summary>
    private const int FramesToSettle = 15;
    private const int MostFramesToSettle = 600;

    private BakeCache? _cache;
    private Bake? _bake;
    private Bake? _shown;
    private BakeKey _lastWanted;
    private long _lastEngineFrame;
    private Vector2 _lastPlace;
    private uint? _tint;
    private long _tintSince;
    private Quad _lastLook;
    private long _lastDrawn = -1;
    private long _stillSince;
    private int _framesToSettle = FramesToSettle;
    private bool _wasStill;

    /// <summary>While a picture's size changes from frame to frame its old bake is stretched, not made anew for each.</summary>
    /// <param name="standIn">
    /// Until the bake is painted, what was shown a frame ago goes on being shown, so that a new text or size never blinks.
    /// </param>
    internal Bake Resolve(BakeCache cache, BakeKey wanted, long engineFrame, out Bake? standIn)
    {
        bool wasShown = engineFrame - _lastEngineFrame <= 1 && _cache == cache;
        bool isResizing = wanted != _lastWanted && engineFrame == _lastEngineFrame + 1;
        if (_bake is not { IsEvicted: false } || _cache != cache
            || !(_bake.Key == wanted || (isResizing && CanStandIn(_bake.Key, wanted))))
            (_cache, _bake) = (cache, cache.Get(wanted));

        (_lastWanted, _lastEngineFrame) = (wanted, engineFrame);
        _bake.LastUsed = cache.Frame;
        standIn = null;
        if (_bake.IsPainted)
            _shown = _bake;
        else if (wasShown && _shown is { IsEvicted: false })
            (standIn = _shown).LastUsed = cache.Frame;
        else
            _shown = null;
        return _bake;
    }

    /// <summary>
    /// Whether the tint is to be painted into the picture, which the CPU draws several times faster than through a tint: the
    /// tint of a picture's first frame is, and one that changes once it has lasted a few frames, so that a colour that changes
    /// from frame to frame is not baked anew for each.
    /// </summary>
    internal bool BakesTint(uint tint, long frame)
    {
        if (_tint != tint)
            (_tint, _tintSince) = (tint, _tint is null ? frame - FramesToBakeTint : frame);
        return tint != QuadPainter.NoTint && frame - _tintSince >= FramesToBakeTint;
    }

    /// <summary>Whether it is where it was a frame ago, or has only just appeared.</summary>
    internal bool RestsAt(Vector2 place, long engineFrame)
    {
        bool rests = place == _lastPlace || engineFrame != _lastEngineFrame + 1;
        _lastPlace = place;
        return rests;
    }

    /// <summary>
    /// Whether it has looked the same, and as it is meant to, in every frame drawn for a while. One that stirs again after a
    /// rest, as a light that flashes in turn with others, must then wait longer than it rests, so that the layers around it
    /// are not baked again and again.
    /// </summary>
    internal bool IsStill(in Quad quad, long frame)
    {
        bool follows = frame == _lastDrawn + 1;
        if (!follows || !quad.LooksLike(_lastLook) || quad.Bake is { IsPainted: false })
        {
            // A long rest, or a long absence, is forgiven.
            if (Math.Max(frame - _stillSince, frame - _lastDrawn) >= MostFramesToSettle)
                _framesToSettle = FramesToSettle;
            else if (follows && _wasStill)
                _framesToSettle = MostFramesToSettle;
            _stillSince = frame;
        }

        (_lastLook, _lastDrawn) = (quad, frame);
        return _wasStill = frame - _stillSince >= _framesToSettle;
    }

    private static bool CanStandIn(BakeKey baked, BakeKey wanted) =>
        baked.Sprite == wanted.Sprite && baked.Size == wanted.Size && baked.Tint == wanted.Tint
        && wanted.Pixels.X < baked.Pixels.X * 1.5f;
}
