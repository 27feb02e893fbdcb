using System.Runtime.InteropServices;
using SkiaSharp;

namespace Larkspin;

/// <summary>
/// Draws a frame's quads on the CPU with what stays still baked into layers: a stretch of still quads between moving ones is
/// drawn into an image once and then shown as it is, and nothing is drawn where a layer above it is opaque. On the GPU, where
/// pictures cost little, every quad is drawn as it comes.
/// </summary>
internal sealed class StillLayers(DrawingThreads threads) : IBandWork, IDisposable
{
    /// <summary>A stretch that stays the same this long is made a layer; one that keeps changing never is.</summary>
    private const int FramesToBake = 3;

    private const int FramesKept = 120;
    private const int MostLayers = 16;

    /// <summary>The layers together hold no more pixels than so many screens.</summary>
    private const int MostScreens = 6;

    private readonly List<Quad> _quads = [];

    /// <summary>Where each quad that is drawn afresh draws, found once a frame rather than in every band.</summary>
    private readonly List<SKRectI> _bounds = [];
    private readonly List<Piece> _pieces = [];
    private readonly List<StillLayer> _layers = [];
    private readonly List<SKRegion> _covers = [];
    private readonly SKRegion _covered = new();
    private readonly LayerScratch _scratch = new();
    private readonly PixelsToFree _evicted = new(threads);

    /// <summary>The layer image that each quad is drawn through, if any, for the frames that draw only what changes.</summary>
    private readonly List<SKImage?> _through = [];
    private readonly FrameChanges _changes = new();
    private SKColor? _backdrop;

    /// <summary>How many layers the last frame was drawn from.</summary>
    public int Shown { get; private set; }

    /// <summary>The pixels that the last frame drew on.</summary>
    public SKRectI Changed { get; private set; }

    /// <param name="pixels">The canvas's pixels in memory, for <paramref name="bands"/> to draw on together.</param>
    /// <param name="backdrop">
    /// What lies beneath the quads on pixels that keep the frame drawn before: then only the pixels that change are drawn, on
    /// this colour.
    /// </param>
    public void Paint(
        SKCanvas canvas,
        DrawList list,
        QuadPainter painter,
        long frame,
        SKPixmap? pixels = null,
        Bands? bands = null,
        SKColor? backdrop = null)
    {
        Shown = 0;
        Gather(list);
        var quads = CollectionsMarshal.AsSpan(_quads);
        var screen = Changed = canvas.DeviceClipBounds;
        _backdrop = pixels is not null && bands is not null ? backdrop : null;
        if (_backdrop is null)
            _changes.Forget();
        if (canvas.Context is not null)
        {
            PaintDirectly(canvas, painter, quads);
            return;
        }

        _scratch.Fit(screen);
        Divide(quads, painter, bands, frame, MostScreens * (long)screen.Width * screen.Height);
        FindCovers();
        foreach (var piece in _pieces)
            Shown += piece.Layer is null ? 0 : 1;

        if (pixels is not null && bands is not null)
        {
            if (_backdrop is not null)
            {
                var bounds = CollectionsMarshal.AsSpan(_bounds);
                Changed = _changes.Find(pixels, screen, quads, bounds, CollectionsMarshal.AsSpan(_through));
            }

            if (!Changed.IsEmpty)
                bands.Paint(pixels, Changed, this, PixelsDrawn(Changed));
            if (_backdrop is not null)
                _changes.Drawn();
        }
        else
        {
            ((IBandWork)this).Paint(canvas, painter, screen, 0);
        }

        Forget(frame);
        _evicted.Free();
    }

    /// <summary>Draws the pieces that the frame was cut into; each band of a frame on several cores does the same.</summary>
    void IBandWork.Paint(SKCanvas canvas, QuadPainter painter, SKRectI band, int index)
    {
        if (_backdrop is { } backdrop)
            canvas.Clear(backdrop);
        for (int i = 0; i < _pieces.Count; i++)
            PaintPiece(canvas, painter, _pieces[i], _covers[i], band);
    }

    public void Dispose()
    {
        foreach (var layer in _layers)
            layer.Dispose();
        foreach (var cover in _covers)
            cover.Dispose();
        _covered.Dispose();
        _scratch.Dispose();
        _evicted.Dispose();
    }

    private static void PaintDirectly(SKCanvas canvas, QuadPainter painter, ReadOnlySpan<Quad> quads)
    {
        painter.Begin(canvas);
        foreach (ref readonly var quad in quads)
            painter.Paint(canvas, quad);
        painter.End(canvas);
    }

    private void Gather(DrawList list)
    {
        _quads.Clear();
        _bounds.Clear();
        foreach (var run in list.Runs)
        {
            foreach (ref readonly var quad in list.Quads.Slice(run.Start, run.Length))
                _quads.Add(quad);
        }

        CollectionsMarshal.SetCount(_bounds, _quads.Count);
        CollectionsMarshal.SetCount(_through, _quads.Count);
    }

    /// <summary>Cuts the frame into stretches of moving and of still quads, and finds or bakes a layer for each still.</summary>
    private void Divide(ReadOnlySpan<Quad> quads, QuadPainter painter, Bands? bands, long frame, long mostPixels)
    {
        _pieces.Clear();
        bool baked = false;
        for (int start = 0, end; start < quads.Length; start = end)
        {
            bool still = quads[start].IsStill;
            for (end = start + 1; end < quads.Length && quads[end].IsStill == still; end++)
            {
            }

            var stretch = quads[start..end];
            var layer = still ? Find(stretch, frame) : null;
            if (layer is { Image: null, FramesSeen: >= FramesToBake } && !baked && MakeRoom(mostPixels, frame))
            {
                layer.Bake(stretch, painter, _scratch, bands);
                baked = true;
            }

            var through = layer?.Image;
            var each = CollectionsMarshal.AsSpan(_bounds)[start..end];
            var bounds = through is null || _backdrop is not null ? StillLayer.PixelBounds(stretch, each) : default;
            _pieces.Add(new Piece(start, end - start, through is null ? null : layer, through is null ? bounds : layer!.Bounds));
            CollectionsMarshal.AsSpan(_through)[start..end].Fill(through);
        }
    }

    /// <summary>The layer that holds the stretch, or one to bake for it; none if every layer is in use.</summary>
    private StillLayer? Find(ReadOnlySpan<Quad> stretch, long frame)
    {
        int hash = 0;
        foreach (ref readonly var quad in stretch)
            hash = HashCode.Combine(hash, quad.LookHash());

        StillLayer? layer = null;
        foreach (var each in _layers)
        {
            if (each.Hash == hash && each.LastUsed != frame && each.Holds(stretch))
                layer = each;
        }

        if (layer is null)
        {
            if (_layers.Count == MostLayers && !EvictOneUnused(frame))
                return null;
            _layers.Add(layer = new StillLayer(hash, stretch.Length));
        }

        layer.FramesSeen = layer.LastUsed == frame - 1 ? layer.FramesSeen + 1 : 1;
        layer.LastUsed = frame;
        return layer;
    }

    /// <summary>What each piece lies under: the opaque pixels of the layers above it.</summary>
    private void FindCovers()
    {
        while (_covers.Count < _pieces.Count)
            _covers.Add(new SKRegion());

        _covered.SetEmpty();
        for (int i = _pieces.Count - 1; i >= 0; i--)
        {
            _covers[i].SetRegion(_covered);
            if (_pieces[i].Layer is { } layer)
                _covered.Op(layer.Opaque, SKRegionOperation.Union);
        }
    }

    private void PaintPiece(SKCanvas canvas, QuadPainter painter, Piece piece, SKRegion cover, SKRectI band)
    {
        if (!piece.Bounds.IntersectsWith(band))
            return;

        var within = SKRectI.Intersect(piece.Bounds, band);
        if (!cover.IsEmpty && cover.Contains(within))
            return;

        bool clips = !cover.IsEmpty && cover.Intersects(within);
        if (clips)
        {
            canvas.Save();
            canvas.ClipRegion(cover, SKClipOperation.Difference);
        }

        if (piece.Layer is { Image: { } image })
        {
            canvas.DrawImage(image, piece.Bounds.Left, piece.Bounds.Top, SKSamplingOptions.Default);
        }
        else
        {
            var quads = CollectionsMarshal.AsSpan(_quads).Slice(piece.Start, piece.Length);
            var bounds = CollectionsMarshal.AsSpan(_bounds).Slice(piece.Start, piece.Length);
            StillLayer.PaintWithin(canvas, painter, quads, bounds, band);
        }

        if (clips)
            canvas.Restore();
    }

    /// <summary>How many pixels the pieces draw on, as a measure of the time that drawing them takes.</summary>
    private long PixelsDrawn(SKRectI screen)
    {
        long pixels = 0;
        foreach (var piece in _pieces)
        {
            var bounds = SKRectI.Intersect(piece.Bounds, screen);
            pixels += piece.Layer is not null
                ? (long)bounds.Width * bounds.Height
                : StillLayer.PixelsDrawn(CollectionsMarshal.AsSpan(_bounds).Slice(piece.Start, piece.Length), screen);
        }

        return pixels;
    }

    private void Forget(long frame)
    {
        for (int i = _layers.Count - 1; i >= 0; i--)
        {
            if (_layers[i].LastUsed < frame - FramesKept || (_layers[i].Image is null && _layers[i].LastUsed < frame))
                Evict(_layers[i]);
        }
    }

    /// <summary>Lets go of layers that this frame has not drawn from until the new one will fit beside the others.</summary>
    private bool MakeRoom(long mostPixels, long frame)
    {
        while (PixelsHeld() + mostPixels / MostScreens > mostPixels)
        {
            if (!EvictOneUnused(frame))
                return false;
        }

        return true;
    }

    private long PixelsHeld()
    {
        long pixels = 0;
        foreach (var layer in _layers)
            pixels += layer.Pixels;
        return pixels;
    }

    private bool EvictOneUnused(long frame)
    {
        StillLayer? oldest = null;
        foreach (var layer in _layers)
        {
            if (layer.LastUsed < frame && (oldest is null || layer.LastUsed < oldest.LastUsed))
                oldest = layer;
        }

        if (oldest is not null)
            Evict(oldest);
        return oldest is not null;
    }

    private void Evict(StillLayer layer)
    {
        _layers.Remove(layer);
        if (layer.DisposeAllButImage() is { } image)
            _evicted.Add(image);
    }

    /// <summary>A stretch of the frame's quads, the layer that shows it if any, and the pixels that it draws on.</summary>
    private readonly record struct Piece(int Start, int Length, StillLayer? Layer, SKRectI Bounds);
}
