using CsCheck;
using SkiaSharp;

namespace Sorting.Tests;

public sealed class DrawingTests : IDisposable
{
    private static readonly TextStyle Style = new(TextStyles.Body.Fonts, 80);

    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Layers_masks_fills_and_tints_decide_each_pixel()
    {
        var white = new Sprite(new Vector2(800), (canvas, _) => canvas.Clear(SKColors.White));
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

    [Theory]
    [InlineData("Three alike vanish, and the layer behind comes forward")]
    [InlineData("ثلاث قطع متشابهة تختفي ثم تتقدم الطبقة التالية")]
    [InlineData("Pay <size=150%>900</size> <sprite name=\"gem\"> to keep on playing this level")]
    public void Text_wraps_to_a_width_and_shrinks_to_a_box(string text)
    {
        var free = new Label(Style, text);
        var narrow = new Label(Style, text) { Width = 700 };
        var boxed = new Label(Style, text).Sized(500, 140);

        Assert.True(narrow.Height > 1.9f * Style.Size && narrow.TextSize.X <= 700 && free.Width > 700);
        Assert.Equal((1, 1), (free.FittedScale, narrow.FittedScale));
        Assert.True(boxed.FittedScale < 1 && boxed.TextSize is { X: <= 501, Y: <= 141 });
    }

    [Fact]
    public void A_wrapped_sentence_leaves_no_word_alone_on_its_last_line()
    {
        float half = new Label(Style, "one two three").Width;
        var label = new Label(Style, "one two three one two three") { Width = 1.8f * half };

        Assert.Equal(half, label.TextSize.X, tolerance: 1);
    }

    [Fact]
    public void Any_text_can_be_laid_out_and_drawn()
    {
        string[] bits =
            ["<size=", "</size>", "<color=#", "</color>", "<sprite name=\"", ">", "%", "-1", "1e40", "\n", " ", "لا"];
        var piece = Gen.OneOf(Gen.String[0, 4], Gen.Int[0, bits.Length - 1].Select(i => bits[i]));
        piece.Array[0, 12].Select(string.Concat).Sample(text =>
        {
            using var host = new HeadlessHost();
            host.Root.Add(new Label(Style, text).Sized(400, 200));
            host.Render(45, 80).Dispose();
        }, iter: 300);
    }
}
