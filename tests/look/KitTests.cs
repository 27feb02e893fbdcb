/*
 * Runs the kit's controls in a headless host and reads back what they show, how they react to a
 * finger and how large their captions are lettered. Show puts a node on a canvas and steps the
 * host once, so that the tests read a laid-out tree. FacesOf, LetteredAt and LightLinesAcross turn
 * that tree into values to compare. The idle test builds hosts of its own, because it measures
 * allocations.
 */
using SkiaSharp;

namespace Sorting.Tests;

public sealed class KitTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test case, so no case sees the
    /// nodes of another.
    /// </summary>
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_button_sinks_under_the_finger_and_keeps_the_face_that_a_skin_gave_it()
    {
        int clicks = 0;
        var button = Show(new KitButton(Palette.Blue, () => clicks++));
        var skinned = button.Face.Sprite = Surfaces.Button(Palette.Purple);

        // Press holds the finger down, so the sunken state can be read before Release completes
        // the click.
        _host.Press(button.StagePosition);
        Assert.True(button.Content.Y < 0);
        Assert.Equal([Surfaces.Pressed(skinned)], FacesOf(button));

        _host.Release();
        Assert.Equal((1, 0f), (clicks, button.Content.Y));
        Assert.Equal([skinned], FacesOf(button));

        // A disabled button must drop the skin for the grey face as well as ignore the click.
        button.Interactable = false;
        _host.Click(button.StagePosition);
        Assert.Equal(1, clicks);
        Assert.Equal([Surfaces.Button(Palette.Grey)], FacesOf(button));
    }

    [Theory]
    [InlineData("Continuer la partie")]
    [InlineData("تابع اللعب من هنا")]
    public void A_long_caption_makes_room_for_the_mark_and_the_price(string caption)
    {
        var button = Show(new KitButton(Palette.Yellow) { Width = 760 }.WithAdMark().WithPrice(1200).Captioned(caption));

        Assert.Empty(TextCheck.Problems(button));
        // The button is 760 wide and centred on the stage, so its edges lie at -380 and 380. A
        // part 100 wide at x 300 reaches 350 and passes; at 340 it would reach 390 and fail.
        Assert.All(button.Content.Children, part => Assert.True(Math.Abs(part.StagePosition.X) + (part.Width / 2) < 380));
    }

    [Fact]
    public void The_buttons_of_a_popup_letter_alike_captions_at_one_size_and_grow_back_together()
    {
        var free = new KitButton(Palette.Yellow).Sized(900, 190).WithAdMark().Captioned("Continuer gratuitement");
        var paid = new KitButton(Palette.Green).Sized(900, 190).WithPrice(100).Captioned("Continuer");
        var giveUp = new KitButton(Palette.Red).Sized(600, 140).Captioned("Abandonner");
        Show(new Popup(titleKey: null, onClose: null) { free, paid, giveUp });

        // Proves that the long caption really was shrunk; without this the equality below could
        // hold with both captions at full size. The third button differs in size from the other
        // two and must keep its own lettering.
        Assert.InRange(LetteredAt(free), 1, paid.Lettering.Size * 0.9f);
        Assert.Equal(LetteredAt(free), LetteredAt(paid), tolerance: 0.01f);
        Assert.Equal(giveUp.Lettering.Size, LetteredAt(giveUp), tolerance: 0.01f);

        free.Captioned("Continuer");
        // The new caption is fitted during a step, so the sizes are read only after one.
        _host.Step();
        Assert.All([free, paid], button => Assert.Equal(button.Lettering.Size, LetteredAt(button), tolerance: 0.01f));
    }

    /// <summary>
    /// A bar of n segments needs n - 1 dividers, up to 15 segments. From 16 on it must draw none,
    /// and the largest int shows that the count is not used blindly.
    /// </summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(15, 14)]
    [InlineData(16, 0)]
    [InlineData(31, 0)]
    [InlineData(int.MaxValue, 0)]
    public void A_bar_divides_its_segments_while_its_groove_has_room_for_them(int segments, int dividers)
    {
        var bar = Show(new Bar(Palette.Green, segments).Show(1, segments));
        Sprite?[] plain = [null, BarArt.Track, BarArt.Fill(Palette.Green)];

        // Except takes out the track, the fill and empty images, and also drops repeats, so a
        // sprite shared by several images is counted once.
        var drawn = bar.FindAll<Image>().Select(image => image.Sprite).Except(plain).OfType<Sprite>();

        Assert.Equal(dividers, drawn.Sum(LightLinesAcross));
    }

    // The kit's own garbage would be the same in every run; what the runtime allocates for itself now and then is not.
    [Fact]
    public void The_whole_kit_idles_without_garbage() => Assert.Contains(0, Enumerable.Range(0, 5).Select(_ => IdleGarbage()));

    /// <summary>
    /// Allocations are counted for this thread only, and only during the second run: the first lets
    /// one-off work such as compiling methods and filling caches happen before the count starts.
    /// Each attempt builds a fresh host, and one attempt out of five with zero bytes is enough.
    /// </summary>
    private static long IdleGarbage()
    {
        using var host = new HeadlessHost();
        host.Root.Add(new Canvas(0) { KitSheets.Controls(), KitSheets.Frames(), KitSheets.Popup(), ArtSheets.Mascots() });
        host.Run(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Run(1);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>The light strokes that a sprite paints across the middle of its height.</summary>
    private static int LightLinesAcross(Sprite sprite)
    {
        const int Scale = 4;
        using var bitmap = new SKBitmap((int)sprite.Size.X * Scale, (int)sprite.Size.Y * Scale);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Scale);
        sprite.Paint(canvas, SKRect.Create(0, 0, sprite.Size.X, sprite.Size.Y));

        // A pixel is light if it is more than half opaque and its three channels average above
        // 160.
        bool[] light = [.. Enumerable.Range(0, bitmap.Width).Select(x => bitmap.GetPixel(x, bitmap.Height / 2))
            .Select(pixel => pixel.Alpha > 128 && pixel.Red + pixel.Green + pixel.Blue > 3 * 160)];
        // Counts the changes from dark to light. After Skip(1) the index x points at the pixel
        // before the current one, so dark, light, light, dark, light gives 2. A stroke that begins
        // in the very first column is not counted.
        return light.Skip(1).Where((isLight, x) => isLight && !light[x]).Count();
    }

    private static float LetteredAt(KitButton button) => button.Caption.Style.Size * button.Caption.FittedScale;

    /// <summary>
    /// Only images that can be seen count, so a face that is kept in the tree at zero alpha does
    /// not show up in the list.
    /// </summary>
    private static IEnumerable<Sprite?> FacesOf(KitButton button) =>
        button.FindAll<Image>().Where(image => image is { Alpha: > 0, Sprite: not null }).Select(image => image.Sprite);

    private T Show<T>(T node) where T : Node
    {
        _host.Root.Add(new Canvas(0) { node });
        _host.Step();
        return node;
    }
}
