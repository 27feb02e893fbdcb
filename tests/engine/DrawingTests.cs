/*
 * Checks the renderer by its pixels: a test builds nodes under a headless host, steps it, draws,
 * and compares colours or whole frames. Sprites are painted into pictures by worker threads,
 * pictures that rest are baked into layers, and a frame may be drawn in bands or only where it
 * changed; none of these shortcuts may alter what is seen. Gates hold a painting back where timing
 * matters. The Draw helper gives single frames for a chosen Renderer, while Window keeps one
 * bitmap and says how many pictures came late. Further tests cover the layout of text and the
 * garbage made by baking.
 */
using System.Runtime.CompilerServices;
using CsCheck;
using SkiaSharp;

namespace Sorting.Tests;

public sealed class DrawingTests : IDisposable
{
    /// <summary>
    /// Bounds the wait for a layer, so that images which never get baked fail an assertion instead
    /// of looping for ever.
    /// </summary>
    private const int MostFramesAtRest = 1000;

    private static readonly TextStyle Style = new(TextStyles.Body.Fonts, 80);
    /// <summary>
    /// The same colour as the tint 0xFF0303, which lets a tinted white picture be compared with it.
    /// </summary>
    private static readonly SKColor Red = new(0xFF, 3, 3);

    /// <summary>
    /// xUnit makes a new instance for each test, so no scene carries over.
    /// </summary>
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Layers_masks_fills_and_tints_decide_each_pixel()
    {
        var white = new Sprite(new Vector2(800), (canvas, _) => canvas.Clear(SKColors.White));
        // The canvas with the higher number is drawn on top although it is added first. One pixel
        // of the frame is 12 stage units, so pixel 40 lies at about -54 and pixel 50 at about 66
        // from the centre. The half fill covers the left of the image, which makes 40 green and
        // lets the red below show at 50. Pixel 70, at about 306, is outside the mask, which
        // reaches 200 to each side.
        _host.Root.With(
            new Canvas(2) { new Image(white) { Color = 0x00FF00, Fill = 0.5f } },
            new Canvas(1) { new Node { Masks = true }.Sized(400, 2000).With(new Box(0xFF0000).Sized(1400, 1400)) });

        using var frame = _host.Render(90, 160);

        Assert.Equal((255, 0), (frame.GetPixel(40, 80).Green, frame.GetPixel(50, 80).Green));
        Assert.Equal((255, 0), (frame.GetPixel(50, 80).Red, frame.GetPixel(70, 80).Red));
    }

    [Fact]
    public void A_sprite_is_painted_once_however_many_nodes_show_it_and_however_they_move()
    {
        int paintings = 0;
        // Counted atomically because painting happens on worker threads.
        var sprite = new Sprite(new Vector2(200), (_, _) => Interlocked.Increment(ref paintings));
        _host.Root.With(new Image(sprite), new Image(sprite).Out(out var moving));
        moving.ScaleTo(3, 1);
        moving.RotateBy(90, 1);
        for (int frame = 0; frame < 10; frame++)
        {
            _host.Step();
            _host.Render(90, 160).Dispose();
        }

        Assert.Equal(1, paintings);
    }

    [Fact]
    public void A_large_picture_has_no_seams_and_looks_the_same_once_its_tint_is_baked_in()
    {
        var veil = new Sprite(Stage.Bounds.Size, (canvas, _) => canvas.DrawColor(0x80FFFFFF, SKBlendMode.SrcOver));
        _host.Root.With(new Image(veil).Out(out var image));
        // Half-transparent white over black, tinted 0xFF0303, gives 255 * 128 / 255 = 128 (0x80)
        // for red and 3 * 128 / 255, about 1.5 and rounded to 2, for the others. One distinct
        // value over all pixels means no seam, and ten frames per tint leave time for the tint to
        // be baked in.
        foreach (var (tint, shown) in new (int, uint)[] { (0xFF0303, 0xFF800202), (0x0303FF, 0xFF020280) })
        {
            image.Color = tint;
            for (int frames = 0; frames < 10; frames++)
            {
                using var frame = _host.Render(360, 640);
                Assert.Equal([shown], frame.Pixels.Select(pixel => (uint)pixel).Distinct());
            }
        }
    }

    [Fact]
    public void A_tint_is_painted_into_the_picture_from_its_first_frame_but_a_colour_that_keeps_changing_is_not()
    {
        var white = new Sprite(new Vector2(100), (canvas, _) => canvas.Clear(SKColors.White));
        _host.Root.With(
            new Image(white) { Color = 0xFF0303 }.Sized(400, 400).At(0, -600),
            new Image(white).Sized(400, 400).At(0, 600).Out(out var pulsing));
        using var renderer = new Renderer();
        var shown = new List<(SKColor Steady, SKColor Pulsing)>();
        for (int frame = 0; frame < 12; frame++)
        {
            // A new colour on each frame, so a baked tint would be out of date at once.
            pulsing.Color = frame % 2 == 0 ? 0x0303FF : 0x03FF03;
            _host.Step();
            Draw(renderer).Dispose();
            var pictures = renderer.LastFrame();
            shown.Add((Middle(pictures[0].Image!), Middle(pictures[1].Image!)));
        }

        Assert.All(shown, each => Assert.Equal(Red, each.Steady));
        // The picture itself must stay white while the colour is applied in drawing. The first
        // frame is left out, since the renderer cannot yet know that the colour will go on
        // changing.
        Assert.All(shown.Skip(1), each => Assert.Equal(SKColors.White, each.Pulsing));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    public void A_window_frame_waits_for_no_picture_beyond_its_wait_and_shows_each_once_it_is_painted(int waitMilliseconds)
    {
        using var held = new ManualResetEventSlim();
        // The gate is shut, so the painting cannot finish while the first frame is drawn.
        _host.Root.Add(new Image(Plain(SKColors.White, held)));
        using var window = new Window();
        window.Renderer.PictureWait = TimeSpan.FromMilliseconds(waitMilliseconds);

        window.Draw(_host);
        bool wasDrawnBeforePainting = !held.IsSet;
        held.Set();

        Assert.True(wasDrawnBeforePainting);
        // The bitmap has not been drawn to since the first frame, so opening the gate does not
        // change its middle: still the black it was cleared to, with one picture counted as late.
        Assert.Equal((1, SKColors.Black), (window.Renderer.LatePictures, window.Middle));
        Assert.Equal((0, SKColors.White), window.DrawWhenPainted(_host));
    }

    [Fact]
    public void A_frame_that_may_wait_shows_the_pictures_painted_in_that_time()
    {
        using var open = new ManualResetEventSlim(initialState: true);
        _host.Root.Add(new Image(Plain(SKColors.White, open)));
        using var window = new Window();
        // Far more time than the painting needs. The frame is expected to be complete at its first
        // drawing, with nothing late.
        window.Renderer.PictureWait = TimeSpan.FromSeconds(10);

        var shown = window.Draw(_host);

        Assert.Equal((0, SKColors.White), (window.Renderer.LatePictures, shown));
    }

    [Fact]
    public void A_frame_that_may_wait_waits_for_its_own_pictures_and_not_for_those_foreseen()
    {
        using var held = new ManualResetEventSlim();
        using var open = new ManualResetEventSlim(initialState: true);
        var hidden = new Node { Active = false }.Stretch().With(new Image(Plain(Red, held)));
        _host.Root.Add(hidden);
        // One or two processors would leave a single worker, and the held painting would block it.
        // Three leave another worker free for the white picture.
        using var threads = new DrawingThreads(processors: 3);
        using var window = new Window(threads);
        window.Draw(_host);
        Assert.True(window.Renderer.Foresee(_host.Engine, hidden));
        _host.Root.Add(new Image(Plain(SKColors.White, open)));
        window.Renderer.PictureWait = TimeSpan.FromSeconds(3);

        try
        {
            window.Draw(_host);
            // The white picture is there and none is late, yet the renderer is not idle: the red
            // one is still held. A frame that waited for foreseen pictures as well would have used
            // up its three seconds.
            Assert.Equal((0, SKColors.White, false), (window.Renderer.LatePictures, window.Middle, window.Renderer.IsIdle));
        }
        finally
        {
            // Runs after a failed assertion too. Otherwise a worker would sit at the gate for up
            // to ten seconds while the window and its threads are being disposed.
            held.Set();
        }
    }

    [Theory]
    [InlineData("another picture")]
    [InlineData("twice the size")]
    [InlineData("a tint")]
    public void A_picture_that_changes_goes_on_showing_as_it_was_until_the_new_one_is_painted(string change)
    {
        using var painting = new ManualResetEventSlim(initialState: true);
        _host.Root.Add(new Image(Plain(SKColors.White, painting)).Sized(200, 200).Out(out var image));
        using var window = new Window();
        window.DrawWhenPainted(_host);

        // Shut only once the first picture is showing, so the next painting is the one that is
        // held. Both sprites use this gate.
        painting.Reset();
        if (change == "another picture")
            image.Sprite = Plain(Red, painting);
        else if (change == "twice the size")
            image.Sized(400, 400);
        else
            image.Color = 0xFF0303;
        var shown = new List<SKColor>();
        for (int frame = 0; frame < 10; frame++)
            shown.Add(window.Draw(_host));
        painting.Set();

        // A tint can be applied to the old white picture while it is drawn, so it shows from the
        // next frame on. Another sprite or a larger size needs a new painting, and until then the
        // old picture stays.
        var before = change == "a tint" ? Red : SKColors.White;
        Assert.All(shown, colour => Assert.Equal(before, colour));
        Assert.Equal((0, change == "another picture" ? Red : before), window.DrawWhenPainted(_host));
    }

    [Fact]
    public void The_pictures_of_a_hidden_node_are_painted_ahead_and_shown_on_its_first_frame()
    {
        var paintings = new StrongBox<int>();
        var white = CountedWhite(paintings);
        // Neither image could be seen in an ordinary frame: one is fully transparent and the other
        // sits in a node that is itself inactive below the hidden one. Both must still be painted
        // ahead.
        var hidden = new Node { Active = false }.Stretch().With(
            new Image(white) { Alpha = 0 }.Out(out var faded),
            new Node { Active = false }.With(new Image(white).Sized(400, 400)));
        _host.Root.Add(hidden);
        using var window = new Window();
        window.Draw(_host);

        Assert.True(window.Renderer.Foresee(_host.Engine, hidden));
        window.Renderer.FinishPainting(_host.Engine);
        (hidden.Active, faded.Alpha) = (true, 1);
        var shown = window.Draw(_host);

        // The two images show one sprite at two sizes, which makes two paintings. A third would
        // mean that showing the node painted something again.
        Assert.Equal((0, SKColors.White, 2), (window.Renderer.LatePictures, shown, paintings.Value));
    }

    [Fact]
    public void Pictures_foreseen_before_any_frame_are_shown_on_the_first_at_that_size_without_being_painted_again()
    {
        var paintings = new StrongBox<int>();
        var white = CountedWhite(paintings);
        _host.Root.Add(new Image(white).Stretch());
        using var window = new Window();

        // No frame has been drawn yet from which to learn the size, so it is passed in. A wrong
        // size would show in a second painting.
        Assert.True(window.Renderer.Foresee(_host.Engine, _host.Root, Window.Size));
        window.Renderer.FinishPainting(_host.Engine);
        var shown = window.Draw(_host);

        Assert.Equal((0, SKColors.White, 1), (window.Renderer.LatePictures, shown, paintings.Value));
    }

    [Fact]
    public void A_frame_drawn_from_still_layers_matches_one_drawn_afresh_and_shows_a_change_at_once()
    {
        var square = new Sprite(new Vector2(100), (canvas, _) => canvas.Clear(SKColors.White));
        var disc = new Sprite(new Vector2(100), (canvas, _) =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawCircle(50, 50, 50, paint);
        });
        // Layers can be told apart here by what they mix: opaque and translucent pictures, soft
        // edges, a slight rotation and positions off the pixel grid, with a turning square between
        // the still ones.
        _host.Root.With(
            new Image(square) { Color = 0x205080 }.Stretch(),
            new Image(square) { Color = 0xF0C000, Alpha = 0.6f }.Sized(1200, 1200).Out(out var turning),
            new Image(disc) { Color = 0xC03020 }.Sized(700, 700),
            new Image(disc) { Color = 0x30A040, Alpha = 0.5f }.Sized(300, 300).At(300, 900).Out(out var still),
            new Image(square) { Color = 0xE0E0E0, Rotation = 8 }.Sized(333, 333).At(-401, 603),
            new Box(Color.White.WithAlpha(0.5f)).Sized(400, 200).At(-300, -900));
        turning.RotateBy(3600, 60);

        using var renderer = new Renderer();
        for (int round = 0; round < 2; round++)
        {
            // Leaves the still pictures time to come to rest and be baked. The check on
            // LayersShown afterwards proves that layers really took part in the comparison.
            for (int frame = 0; frame < 40; frame++)
            {
                _host.Step();
                Draw(renderer).Dispose();
            }

            Assert.True(renderer.LayersShown > 0);
            // Changes a picture inside a baked layer. The very next frame has to show it, without
            // waiting for a new bake.
            still.Color = round == 0 ? 0x3040C0 : 0xFFFFFF;
            _host.Step();
            using var layered = Draw(renderer);
            // A renderer without history has no layers to reuse, so its frame is the reference.
            using var afresh = new Renderer();
            using var drawnAfresh = Draw(afresh);
            Assert.Equal(0, drawnAfresh.Pixels.Zip(layered.Pixels).Count(pair => !AlmostEqual(pair.First, pair.Second)));
        }
    }

    [Fact]
    public void More_still_stretches_than_layers_are_kept_are_drawn_as_they_are_all_the_same()
    {
        var square = new Sprite(new Vector2(100), (canvas, _) => canvas.Clear(SKColors.White));
        var images = new List<Image>();
        for (int i = 0; i < 34; i++)
        {
            // The 34 images fill a grid of six columns. Those with odd numbers turn, which leaves
            // 17 still ones, each a stretch by itself.
            var image = new Image(square) { Color = i % 2 == 0 ? 0xF0C000 : 0x3040C0 }.Sized(200, 200);
            _host.Root.Add(image.At((i % 6 * 250) - 625, (i / 6 * 330) - 1000));
            images.Add(image);
            if (i % 2 == 1)
                image.RotateBy(3600, 60);
        }

        // Each still one lies between two that turn, which makes it a stretch of its own; the last comes later than the others.
        images[^2].Active = false;
        using var renderer = new Renderer();
        for (int frame = 0; frame < 40; frame++)
        {
            _host.Step();
            Draw(renderer).Dispose();
        }

        // Comes back after the other 16 stretches have had 40 frames to settle, so it asks for a
        // layer when the others already hold theirs.
        images[^2].Active = true;
        for (int frame = 0; frame < 30; frame++)
        {
            _host.Step();
            Draw(renderer).Dispose();
        }

        using var layered = Draw(renderer);
        using var afresh = new Renderer();
        using var drawnAfresh = Draw(afresh);
        Assert.Equal(0, drawnAfresh.Pixels.Zip(layered.Pixels).Count(pair => !AlmostEqual(pair.First, pair.Second)));
    }

    // Things that come to rest are baked into a layer again and again in play, so what a bake makes must not grow with them.
    [Fact]
    public void Baking_a_still_layer_makes_no_more_garbage_for_more_quads() =>
        Assert.Equal(LeastBakingGarbage(images: 4), LeastBakingGarbage(images: 120));

    [Theory]
    [InlineData("Three alike vanish, and the layer behind comes forward")]
    [InlineData("ثلاث قطع متشابهة تختفي ثم تتقدم الطبقة التالية")]
    [InlineData("Pay <size=150%>900</size> <sprite name=\"gem\"> to keep on playing this level")]
    public void Text_wraps_to_a_width_and_shrinks_to_a_box(string text)
    {
        var free = new Label(Style, text);
        var narrow = new Label(Style, text) { Width = 700 };
        var boxed = new Label(Style, text).Sized(500, 140);

        // A height above 1.9 lines, 152 units at size 80, means that the text has wrapped at least
        // once. The free label must be wider than 700, or wrapping would not have been needed.
        Assert.True(narrow.Height > 1.9f * Style.Size && narrow.TextSize.X <= 700 && free.Width > 700);
        Assert.Equal((1, 1), (free.FittedScale, narrow.FittedScale));
        // Only the box may shrink the text; a width alone wraps it at full size. One unit is
        // allowed for rounding.
        Assert.True(boxed.FittedScale < 1 && boxed.TextSize is { X: <= 501, Y: <= 141 });
    }

    [Fact]
    public void A_wrapped_sentence_leaves_no_word_alone_on_its_last_line()
    {
        // Filling lines greedily at 1.8 times this width would take five words and leave "three"
        // by itself. Balanced lines hold three words each, so the widest is as wide as the phrase.
        float half = new Label(Style, "one two three").Width;
        var label = new Label(Style, "one two three one two three") { Width = 1.8f * half };

        Assert.Equal(half, label.TextSize.X, tolerance: 1);
    }

    [Fact]
    public void Any_text_can_be_laid_out_and_drawn()
    {
        string[] bits =
            ["<size=", "</size>", "<color=#", "</color>", "<sprite name=\"", ">", "%", "-1", "1e40", "\n", " ", "لا"];
        // Mixes random characters with broken pieces of markup, extreme numbers and joined Arabic
        // letters. Both ends of the index range are inclusive.
        var piece = Gen.OneOf(Gen.String[0, 4], Gen.Int[0, bits.Length - 1].Select(i => bits[i]));
        // Nothing is asserted, as the test passes when no text makes layout or drawing throw.
        // CsCheck runs samples on several threads, so each one has its own host.
        piece.Array[0, 12].Select(string.Concat).Sample(text =>
        {
            using var host = new HeadlessHost();
            host.Root.Add(new Label(Style, text).Sized(400, 200));
            host.Render(45, 80).Dispose();
        }, iter: 300);
    }

    // A layer blends its edges once more than a quad drawn directly does, which may round a channel the other way.
    private static bool AlmostEqual(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) <= 1 && Math.Abs(a.Green - b.Green) <= 1 && Math.Abs(a.Blue - b.Blue) <= 1;

    // A machine of one or two cores leaves the drawing a single worker, which frees pixels as well.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(15)]
    public void A_frame_drawn_on_several_cores_has_the_pixels_of_one_core_drawing_it_all(int processors)
    {
        // Two equal scenes in two hosts, stepped alike, so that neither renderer can affect what
        // the other draws.
        using var whole = new HeadlessHost();
        using var banded = new HeadlessHost();
        BusyScene(whole.Root);
        BusyScene(banded.Root);
        using var threads = new DrawingThreads(processors);
        using var one = new Renderer();
        using var several = new Renderer(threads);
        using var oneFrame = new SKBitmap(180, 320);
        using var severalFrame = new SKBitmap(180, 320);
        using var oneCanvas = new SKCanvas(oneFrame);
        // The surface writes straight into the bitmap's memory, so the bitmap can be read after
        // drawing without a copy.
        using var severalSurface = SKSurface.Create(severalFrame.Info, severalFrame.GetPixels(), severalFrame.RowBytes);
        var viewport = new Viewport(180, 320);
        for (int frame = 0; frame < 90; frame++)
        {
            whole.Step();
            banded.Step();
            oneCanvas.Clear(SKColors.Black);
            severalSurface.Canvas.Clear(SKColors.Black);
            one.Draw(whole.Engine, oneCanvas, viewport);
            several.Draw(banded.Engine, severalSurface, viewport);

            // Compared exactly, without the tolerance used for layers: both renderers bake alike,
            // and splitting the work may not move a single channel.
            Assert.True(oneFrame.Pixels.SequenceEqual(severalFrame.Pixels), $"Frame {frame} differs.");
        }

        // Otherwise the run might have compared moving pictures only.
        Assert.True(several.LayersShown > 0);
    }

    [Fact]
    public void A_frame_drawn_only_where_it_changed_has_the_pixels_of_one_drawn_whole()
    {
        using var whole = new HeadlessHost();
        using var changes = new HeadlessHost();
        BusyScene(whole.Root);
        BusyScene(changes.Root);
        using var threads = new DrawingThreads(4);
        using var one = new Renderer(threads);
        // The surface of this one is never cleared by the test. The renderer paints the backdrop
        // itself where something changed and relies on the pixels of earlier frames elsewhere.
        using var other = new Renderer(threads) { Backdrop = SKColors.Black };
        using var wholeFrame = new SKBitmap(180, 320);
        using var kept = new SKBitmap(180, 320);
        using var wholeSurface = SKSurface.Create(wholeFrame.Info, wholeFrame.GetPixels(), wholeFrame.RowBytes);
        using var keptSurface = SKSurface.Create(kept.Info, kept.GetPixels(), kept.RowBytes);
        var viewport = new Viewport(180, 320);
        var drawn = new List<SKRectI>();
        for (int frame = 0; frame < 300; frame++)
        {
            // Moving, then at rest and baked into layers, then a picture that changes and one that goes.
            foreach (var host in (HeadlessHost[])[whole, changes])
            {
                // Both hosts get the change at the same frame. The last children are the discs
                // that BusyScene adds at its end, so the cast to Image holds.
                if (frame == 240)
                    ((Image)host.Root.Children[^1]).Color = 0xFF0303;
                if (frame == 260)
                    host.Root.Children[^2].Destroy();
                host.Step();
            }

            wholeSurface.Canvas.Clear(SKColors.Black);
            one.Draw(whole.Engine, wholeSurface, viewport);
            other.Draw(changes.Engine, keptSurface, viewport);
            drawn.Add(other.Changed);

            Assert.True(wholeFrame.Pixels.SequenceEqual(kept.Pixels), $"Frame {frame} differs.");
        }

        // The first frame must cover everything, a frame at rest nothing, and some change less
        // than a quarter of the surface. Without these a renderer that redrew it all each time
        // would pass.
        Assert.Equal(new SKRectI(0, 0, 180, 320), drawn[0]);
        Assert.Contains(drawn, area => area.IsEmpty);
        Assert.Contains(drawn, area => !area.IsEmpty && area.Width * area.Height < 180 * 320 / 4);
    }

    [Fact]
    public void A_picture_is_drawn_only_where_it_holds_anything_with_the_pixels_of_drawing_it_whole()
    {
        // A soft scrap in a corner of a picture that is mostly clear, as confetti are.
        var scrap = new Sprite(new Vector2(200), (canvas, _) =>
        {
            using var paint = new SKPaint { IsAntialias = true };
            paint.Shader = SKShader.CreateLinearGradient(
                new(40, 0), new(120, 0), [SKColors.Red, SKColors.Gold], SKShaderTileMode.Clamp);
            canvas.DrawOval(new SKRect(30, 110, 130, 150), paint);
        });
        var empty = new Sprite(new Vector2(200), (_, _) => { });
        // Rotation, transparency, a mirrored uneven scale and an empty picture each put the
        // cut-out part through another path of placing it.
        _host.Root.With(
            new Image(scrap).Sized(300, 300).At(-250, 500),
            new Image(scrap) { Rotation = 33 }.Sized(300, 300).At(200, 500),
            new Image(scrap) { Rotation = -120, Alpha = 0.7f }.Sized(90, 90).At(-200, -300),
            new Image(scrap) { Scale = new Vector2(-2.5f, 1.5f) }.Sized(300, 300).At(150, -200),
            new Image(empty).Sized(400, 400));

        using var renderer = new Renderer();
        using var parts = new SKBitmap(540, 960);
        using var whole = new SKBitmap(parts.Info);
        using (var drawn = new SKCanvas(parts))
        {
            _host.Step();
            drawn.Clear(SKColors.Black);
            renderer.Draw(_host.Engine, drawn, new Viewport(parts.Width, parts.Height));
        }

        using var canvas = new SKCanvas(whole);
        using var paint = new SKPaint();
        canvas.Clear(SKColors.Black);
        // The pictures of the frame just drawn, with the part used, its place and its matrix.
        // Drawing their complete images by hand below gives the reference frame.
        var pictures = renderer.LastFrame();
        foreach (var (image, source, place, matrix, color) in pictures.Where(picture => !picture.Source.IsEmpty))
        {
            // The whole image over the rectangle that the part's place stands in.
            float across = place.Width / source.Width, down = place.Height / source.Height;
            // Extends the part's place to the full image at the same scale. With an image 100
            // wide, a part from 20 to 70 and a place from 10 to 110, the scale is 2, so the whole
            // runs from 10 - 40 = -30 to 10 + 160 = 170.
            var all = new SKRect(
                place.Left - (source.Left * across),
                place.Top - (source.Top * down),
                place.Left + ((image!.Width - source.Left) * across),
                place.Top + ((image.Height - source.Top) * down));
            canvas.SetMatrix(matrix);
            paint.Color = color;
            canvas.DrawImage(image, all, new SKSamplingOptions(SKFilterMode.Linear), paint);
        }

        Assert.Equal(5, pictures.Count);
        // The scrap covers about 100 by 40 of a 200 by 200 sprite, a tenth of it, so a part below
        // a quarter of the image leaves room for soft edges.
        Assert.All(pictures, picture =>
            Assert.True(picture.Source.Width * picture.Source.Height * 4 < picture.Image!.Width * picture.Image.Height));
        Assert.Single(pictures, picture => picture.Source.IsEmpty);
        // Guards against two frames that agree because both are black.
        Assert.True(parts.Pixels.Count(pixel => pixel.Red > 100) > 1000);
        Assert.Equal(0, whole.Pixels.Zip(parts.Pixels).Count(pair => !AlmostEqual(pair.First, pair.Second)));
    }

    /// <summary>Still and moving pictures over the whole stage, rounded masks, fills and a cut, that cross every band.</summary>
    private static void BusyScene(Node root)
    {
        var veil = new Sprite(Stage.Bounds.Size, (canvas, _) => canvas.DrawColor(0xC0203040, SKBlendMode.SrcOver));
        var disc = new Sprite(new Vector2(300), PaintDisc) { IsRound = true };
        // Four columns and six rows: the x positions run from -450 to 450 and the y positions from
        // -1100 to 1000.
        var moving = Enumerable.Range(0, 24)
            .Select(i => new Image(disc) { Color = i % 2 == 0 ? 0xFFFFFF : 0x40C0FF }.Sized(260, 260)
                .At((i % 4 * 300) - 450, (i / 4 * 420) - 1100))
            .ToList<Node>();
        root.With(
            new Image(veil),
            new Node { Masks = true, MaskRadius = 80 }.Sized(900, 1200).With(new Box(0x30A050).Sized(1400, 700)),
            new Image(disc) { Fill = 0.6f }.Sized(700, 700).At(0, 900));
        // Added last, so that callers can reach the discs from the end of the children. They turn
        // at two speeds and in both directions, then stop, which lets the scene come to rest.
        foreach (var (node, i) in moving.Select((node, i) => (node, i)))
        {
            root.Add(node);
            node.RotateBy(i % 3 == 0 ? 720 : -360, 3);
        }
    }

    private static void PaintDisc(SKCanvas canvas, SKSize size)
    {
        using var paint = new SKPaint { Color = SKColors.Gold, IsAntialias = true };
        // Dividing by 2.2 instead of 2 leaves a clear margin: at a size of 300 the radius is about
        // 136 of the 150 available.
        canvas.DrawCircle(size.Width / 2, size.Height / 2, size.Width / 2.2f, paint);
    }

    /// <summary>
    /// The least of a few tries. Skia's wrappers keep a table of every native object in the process, which the other tests'
    /// threads fill and empty too, and now and then it grows on the thread that happens to add to it.
    /// </summary>
    private static long LeastBakingGarbage(int images) => Enumerable.Range(0, 3).Min(_ => BakingGarbage(images));

    /// <summary>
    /// What the frames make in which images come to rest and are baked, once a layer has been let go of before.
    /// </summary>
    private static long BakingGarbage(int images)
    {
        using var host = new HeadlessHost();
        var square = new Sprite(new Vector2(100), (canvas, _) => canvas.Clear(SKColors.White));
        var shown = Enumerable.Range(0, images)
            .Select(i => new Image(square) { Color = 0xF0C000 }.Sized(60, 60).At((i % 10 * 90) - 450, (i / 10 * 90) - 600))
            .ToList();
        shown.ForEach(host.Root.Add);
        using var renderer = new Renderer();
        using var bitmap = new SKBitmap(180, 320);
        using var canvas = new SKCanvas(bitmap);
        var viewport = new Viewport(bitmap.Width, bitmap.Height);
        long garbage = 0;
        // The first round pays for things made once, such as first-time buffers. Its figure is
        // overwritten, so the second round's is returned.
        for (int round = 0; round < 2; round++)
        {
            // Long enough in motion that the layer of the round before is let go of.
            for (int frame = 0; frame < 150; frame++)
            {
                // A new angle in each frame keeps the images from counting as still.
                shown.ForEach(image => image.Rotation = frame);
                host.Step();
                renderer.Draw(host.Engine, canvas, viewport);
            }

            // Until the images have settled and been baked, which takes the longer the second time they come to rest.
            long before = GC.GetAllocatedBytesForCurrentThread();
            // Stops at the first frame that shows a layer, so the count covers settling and baking
            // and nothing after.
            for (int frame = 0; frame < MostFramesAtRest && renderer.LayersShown == 0; frame++)
            {
                host.Step();
                renderer.Draw(host.Engine, canvas, viewport);
            }

            // Counts what this thread allocated, so other tests running at the same time add
            // nothing directly.
            garbage = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.True(renderer.LayersShown > 0);
        }

        return garbage;
    }

    /// <summary>
    /// Copies the image into a bitmap, since an SKImage gives no access to single pixels.
    /// </summary>
    private static SKColor Middle(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.GetPixel(bitmap.Width / 2, bitmap.Height / 2);
    }

    /// <summary>
    /// Draws the scene as it stands without stepping it, over black, and hands the bitmap to the
    /// caller to dispose.
    /// </summary>
    private SKBitmap Draw(Renderer renderer)
    {
        var bitmap = new SKBitmap(180, 320);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        renderer.Draw(_host.Engine, canvas, new Viewport(bitmap.Width, bitmap.Height));
        return bitmap;
    }

    /// <summary>A sprite of one colour whose painting waits while the gate is shut.</summary>
    private static Sprite CountedWhite(StrongBox<int> paintings) => new(new Vector2(200), (canvas, _) =>
    {
        // Atomic because several workers may paint the sprite at different sizes at once.
        Interlocked.Increment(ref paintings.Value);
        canvas.Clear(SKColors.White);
    });

    private static Sprite Plain(SKColor colour, ManualResetEventSlim gate) => new(new Vector2(200), (canvas, _) =>
    {
        // Gives up after ten seconds, so a gate that is never opened cannot block a worker for
        // good.
        gate.Wait(TimeSpan.FromSeconds(10));
        canvas.Clear(colour);
    });

    /// <summary>A renderer as a window has it, which never waits for a picture, and what it shows in the middle.</summary>
    /// <param name="threads">Its own drawing threads, where the process's may be one worker.</param>
    private sealed class Window(DrawingThreads? threads = null) : IDisposable
    {
        public static readonly Viewport Size = new(90, 160);

        /// <summary>
        /// Kept between frames, so Middle can be read again after a drawing.
        /// </summary>
        private readonly SKBitmap _frame = new(Size.Width, Size.Height);

        /// <summary>
        /// Waits for nothing unless a test raises PictureWait. Threads passed in stay the caller's
        /// to dispose.
        /// </summary>
        public Renderer Renderer { get; } = new(threads ?? DrawingThreads.Shared) { PictureWait = TimeSpan.Zero };

        public SKColor Middle => _frame.GetPixel(Size.Width / 2, Size.Height / 2);

        /// <summary>
        /// One step of the host and one frame over black, as a window would do it; returns the
        /// colour in the middle.
        /// </summary>
        public SKColor Draw(HeadlessHost host)
        {
            host.Step();
            using var canvas = new SKCanvas(_frame);
            canvas.Clear(SKColors.Black);
            Renderer.Draw(host.Engine, canvas, Size);
            return Middle;
        }

        public (int Late, SKColor Shown) DrawWhenPainted(HeadlessHost host)
        {
            // Repeats because drawing can ask for further paintings, such as one with the tint
            // baked in, which the next round finishes. The late count returned is that of the last
            // frame.
            for (int frame = 0; frame < 20; frame++)
            {
                Renderer.FinishPainting(host.Engine);
                Draw(host);
            }

            return (Renderer.LatePictures, Middle);
        }

        public void Dispose()
        {
            Renderer.Dispose();
            _frame.Dispose();
        }
    }
}
