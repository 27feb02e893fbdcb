/*
 * Checks the drawn and shipped pictures by painting them off screen and counting pixels. Painted
 * does the measuring for the figure and scene tests: it gives the share of a sprite's claimed room
 * that is filled and the number of pixels beyond it. The other tests cover the picture list,
 * loading ahead, and the scene that one chapter hands on to the next.
 */
using System.Reflection;
using SkiaSharp;

namespace Sorting.Tests;

public sealed class ArtTests
{
    private const int PixelsAcross = 120;
    private const int Margin = 20;
    private const byte FaintAlpha = 24;

    [Fact]
    public void Every_listed_picture_is_shipped_and_decodes() =>
        Assert.All(Pictures.Names, name => Assert.InRange(Pictures.Fit(name, 256, 256).Width, 32, 256));

    [Fact]
    public void A_picture_read_ahead_that_is_not_listed_fails_where_it_is_wanted_and_not_on_the_other_core()
    {
        // This call has to return normally although the name is unknown; the error is due only
        // when Fit asks for the picture.
        Pictures.LoadAhead("no such picture");
        Assert.Throws<KeyNotFoundException>(() => Pictures.Fit("no such picture", 1, 1));
    }

    /// <summary>
    /// The first row mixes line endings, a comment line, a blank line and a trailing comment, and
    /// repeats one pair, which must still leave a single entry.
    /// </summary>
    [Theory]
    [InlineData("pear 1f350\r\n# fruit\n\npear 1f350 # again", null)]
    [InlineData("pear 1f350\npear 1f351", "both 1f350 and 1f351")]
    [InlineData("green pear 1f350", "green pear")]
    public void A_picture_may_be_listed_twice_but_not_ambiguously(string list, string? complaint)
    {
        if (complaint is null)
            Assert.Equal("1f350", Assert.Single(PictureList.Parse(list)).Value);
        else
            Assert.Contains(complaint, Assert.Throws<FormatException>(() => PictureList.Parse(list)).Message);
    }

    [Fact]
    public void Every_figure_shows_and_nothing_of_it_is_cut_off()
    {
        Type[] owners = [typeof(Icons), typeof(WheelArt), typeof(KiteArt), typeof(LogoArt), typeof(EffectArt), typeof(Surfaces)];
        // Reflection picks up the public static Sprite properties of the owners, so a new one is
        // tested without being listed here. Sprites that come from a method or belong to the
        // mascot have to be appended by hand.
        var figures = owners.SelectMany(owner => owner.GetProperties(BindingFlags.Public | BindingFlags.Static))
            .Where(property => property.PropertyType == typeof(Sprite))
            .Select(property => (property.Name, Sprite: Assert.IsType<Sprite>(property.GetValue(null))))
            .Concat(Enum.GetValues<ChestKind>().Select(kind => (Name: $"open {kind} chest", Sprite: ChestArt.Open(kind))))
            .Concat(new Mascot().FindAll<Image>(includeInactive: true)
                .Select(piece => (Name: $"the cat's piece at {piece.Position}", Sprite: Assert.IsType<Sprite>(piece.Sprite))))
            .Append((Name: "kite", Sprite: KiteArt.Kite(Palette.Red)))
            .Append((Name: "ribbon", Sprite: RibbonArt.Band(Palette.Blue)));

        // Collects the names of the failures, so that one run reports all the bad figures and not
        // just the first.
        Assert.Empty(figures.Where(each => Painted(each.Sprite) is not (Inside: > 0, Outside: 0)).Select(each => each.Name));
    }

    [Fact]
    public void Every_scene_covers_the_stage_and_carries_the_chapter_before_it()
    {
        // The share can miss 1 slightly because whole pixels are divided by a fractional area: a
        // room 213.33 pixels high holds 214 rows, which gives 1.003.
        Assert.All(ThemeArt.All, theme => Assert.InRange(Painted(theme.Home).Inside, 0.98f, 1.02f));
        Assert.All(
            ThemeArt.Chapters.Zip(ThemeArt.Chapters.Skip(1)),
            pair => Assert.Same(pair.First.Home, pair.Second.Atlas()[$"{pair.First.Id}_home"]));
    }

    /// <summary>The share of the room that a sprite claims that it paints, and how many pixels it paints beyond.</summary>
    private static (float Inside, int Outside) Painted(Sprite sprite)
    {
        // Sprites are brought to the same width in pixels, without their overflow. The overflow is
        // then added on both sides: a sprite 60 wide with an overflow of 5 gets scale 2 and a room
        // 140 wide, in a bitmap of 180.
        float scale = PixelsAcross / sprite.Size.X;
        var claimed = (sprite.Size + new Vector2(2 * sprite.Overflow)) * scale;
        using var bitmap = new SKBitmap((int)claimed.X + (2 * Margin), (int)claimed.Y + (2 * Margin));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Margin, Margin);
        canvas.Scale(scale);
        sprite.Paint(canvas, SKRect.Create(sprite.Overflow, sprite.Overflow, sprite.Size.X, sprite.Size.Y));

        var room = SKRect.Create(Margin, Margin, claimed.X, claimed.Y);
        var painted = bitmap.Pixels.Index().Where(pixel => pixel.Item.Alpha > FaintAlpha)
            .Select(pixel => new SKPoint(pixel.Index % bitmap.Width, pixel.Index / bitmap.Width)).ToArray();
        // Smoothed edges may spill into the neighbouring pixel, so one pixel beyond the room is
        // forgiven.
        var lenient = SKRect.Inflate(room, 1, 1);
        return (painted.Count(room.Contains) / (claimed.X * claimed.Y), painted.Count(point => !lenient.Contains(point)));
    }
}
