namespace Larkspin;

/// <summary>What a node remembers of a sprite between frames: its bake, and whether it has moved or changed size since.</summary>
public sealed class SpriteSlot
{
    private BakeCache? _cache;
    private Bake? _bake;
    private BakeKey _lastWanted;
    private long _lastEngineFrame;
    private Vector2 _lastPlace;

    /// <summary>While a picture's size changes from frame to frame its old bake is stretched, not made anew for each.</summary>
    internal Bake Resolve(BakeCache cache, BakeKey wanted, long engineFrame)
    {
        bool isResizing = wanted != _lastWanted && engineFrame == _lastEngineFrame + 1;
        if (_bake is not { IsEvicted: false } || _cache != cache
            || !(_bake.Key == wanted || (isResizing && CanStandIn(_bake.Key, wanted))))
            (_cache, _bake) = (cache, cache.Get(wanted));

        (_lastWanted, _lastEngineFrame) = (wanted, engineFrame);
        _bake.LastUsed = cache.Frame;
        return _bake;
    }

    /// <summary>Whether it is where it was a frame ago, or has only just appeared.</summary>
    internal bool RestsAt(Vector2 place, long engineFrame)
    {
        bool rests = place == _lastPlace || engineFrame != _lastEngineFrame + 1;
        _lastPlace = place;
        return rests;
    }

    private static bool CanStandIn(BakeKey baked, BakeKey wanted) =>
        baked.Sprite == wanted.Sprite && baked.Size == wanted.Size && wanted.Pixels.X < baked.Pixels.X * 1.5f;
}
