using SkiaSharp;

namespace Sorting.Tests;

public sealed class ViewsAheadTests
{
    private static readonly Viewport Window = new(90, 160);

    [Fact]
    public void Views_are_built_and_painted_ahead_so_that_a_first_opening_finds_its_pictures_ready()
    {
        using var game = TestGame.AtHome(playerLevel: 3);
        using var renderer = new Renderer { PictureWait = TimeSpan.Zero };
        using var frame = new SKBitmap(Window.Width, Window.Height);
        using var canvas = new SKCanvas(frame);
        var ahead = new ViewsAhead(game.States.System, renderer);
        int late = 0;
        game.Engine.FrameEnded += () =>
        {
            renderer.Draw(game.Engine, canvas, Window);
            late += renderer.LatePictures;
            ahead.Prepare(game.Engine);
            renderer.FinishPainting(game.Engine);
        };
        game.Run(1);
        Assert.False(game.States.System.BuildAhead());

        late = 0;
        game.Click("settings");
        game.Run(1);

        // A toggle or a text that the view sets as it opens is new, and shows a frame later.
        Assert.Equal("Settings", game.Showing);
        Assert.InRange(late, 0, renderer.LastFrame().Count / 10);
    }

    [Fact]
    public void Once_every_view_is_built_what_the_start_left_alive_is_moved_among_the_old_in_the_steps_that_follow()
    {
        using var game = TestGame.AtHome(playerLevel: 3);
        using var renderer = new Renderer();
        var ahead = new ViewsAhead(game.States.System, renderer);
        while (game.States.System.BuildAhead())
        {
        }

        // As young as anything that the start made last: a collection in a frame later would have to move it.
        var lastMade = new object();
        for (int step = 0; step < 3; step++)
            ahead.Prepare(game.Engine);

        Assert.Equal(GC.MaxGeneration, GC.GetGeneration(lastMade));
    }
}
