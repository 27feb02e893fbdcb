/*
 * Checks what the player sees after a match: cheers, bursts, flying stars and the message bubble.
 * Most tests play a real move on the FourMatches shelves, run the game for a set time and then
 * read the nodes of the scene. Two of them go further and draw frames, one to count late pictures
 * and one to compare pixels. Cheering sets up a game whose match brings a known cheer.
 */
using SkiaSharp;

namespace Sorting.Tests;

public sealed class MatchFeedbackTests
{
    /// <summary>
    /// Shelves 0 to 3 each lack one item, and shelves 4 and 5 hold the four that complete them.
    /// </summary>
    private const string FourMatches = "AA. BB. CC. DD. AB. CD.";

    private static readonly Viewport Shown = new(270, 480);

    private static readonly Func<SKColor, int>[] Channels = [color => color.Red, color => color.Green, color => color.Blue];

    /// <summary>
    /// Each match clears a quarter of the items. The second reaches 0.5, the third at 0.75 reaches
    /// nothing new, and the fourth passes both 0.9 and 1, of which only the higher is shown. With
    /// the unlock level at 3 no cheer comes at all.
    /// </summary>
    [Theory]
    [InlineData(2, "|half||done")]
    [InlineData(3, "|||")]
    public void A_match_that_passes_milestones_cheers_the_highest(int unlockLevel, string expected)
    {
        string config = $$"""
            {
              "in_game_cheers": {
                "gameplay_cheers_enable": true,
                "gameplay_cheers_unlock_level": {{unlockLevel}},
                "gameplay_cheers_progression_messages": [
                  { "message": "Half", "threshold": 0.5, "theme_index": 99 },
                  { "message": "Nearly", "threshold": 0.9 },
                  { "message": "Done", "threshold": 1 }
                ]
              }
            }
            """;
        using var game = TestGame.OnShelves(FourMatches, setup: new GameSetup { Remote = { ["general_misc"] = config } });
        var cheer = Assert.IsType<Label>(game.Host.Root.Find<Label>("cheer"));
        List<string> shown = [];

        for (int match = 0; match < 4; match++)
        {
            // Takes the missing item from shelf 4 or 5 to the free third slot: match 2, for
            // example, moves slot 0 of shelf 5 to shelf 2.
            game.Move(4 + (match / 2), match % 2, match, 2);
            game.Run(0.6f);
            // A faded cheer may still hold its old text, so only a visible one counts.
            shown.Add(cheer.Alpha > 0 ? cheer.Text : "");
            game.Run(1);
        }

        Assert.Equal(expected, string.Join('|', shown), ignoreCase: true);
    }

    [Fact]
    public void Each_matched_item_bursts_at_its_own_centre_and_the_bursts_take_the_pool_in_turn()
    {
        using var game = TestGame.OnShelves(FourMatches);
        var bursts = game.Host.Root.FindAll<Node>(includeInactive: true).Where(node => node.Name == "match burst").ToList();

        for (int match = 0; match < 4; match++)
        {
            // Read before the move, while the shelf still has its items in place.
            var slots = game.Game.BoardView.View.GetContainerView(match)!.Slots.Select(slot => slot.StagePosition).ToList();
            game.Move(4 + (match / 2), match % 2, match, 2);
            game.RunUntil(() => bursts.Any(burst => burst.Active));

            var used = Enumerable.Range(0, bursts.Count).Where(index => bursts[index].Active).ToList();
            // Match 1 should take bursts 3 to 5, and so on round the pool. The used indices come
            // in ascending order, so this holds only while no match's three bursts straddle the
            // end of the pool.
            Assert.Equal(Enumerable.Range(3 * match, 3).Select(index => index % bursts.Count), used);
            Assert.All(slots.Zip(used), each => Assert.True(Vector2.Distance(each.First, bursts[each.Second].StagePosition) < 1));
            // Lets these bursts end, since the next round counts every active one.
            game.Run(1);
        }
    }

    [Fact]
    public void The_burst_s_light_and_items_are_painted_while_the_items_squash_so_that_its_first_frame_shows_them()
    {
        using var game = TestGame.OnShelves(FourMatches);
        using var renderer = new Renderer { PictureWait = TimeSpan.Zero };
        using var frame = new SKBitmap(Shown.Width, Shown.Height);
        using var canvas = new SKCanvas(frame);
        var bursts = game.Host.Root.FindAll<Node>(includeInactive: true).Where(node => node.Name == "match burst").ToList();
        // Stays null if no burst ever begins, which fails the final check instead of passing as 0.
        int? lateAsTheBurstBegins = null;
        game.Engine.FrameEnded += () =>
        {
            renderer.Draw(game.Engine, canvas, Shown);
            // Checked after drawing and before FinishPainting, so it holds the late pictures of
            // the very frame in which the burst first shows.
            if (lateAsTheBurstBegins is null && bursts.Any(burst => burst.Active))
                lateAsTheBurstBegins = renderer.LatePictures;

            // As the window's cores do between frames, whatever a frame asked for is painted by the next.
            renderer.FinishPainting(game.Engine);
        };
        // Gives the opening frames time to have their own pictures painted, so they are not
        // counted against the burst.
        game.Run(1);

        game.Move(4, 0, 0, 2);
        game.Run(1);

        Assert.Equal(0, lateAsTheBurstBegins);
    }

    /// <summary>
    /// Rise is in world units from a start 0.2 below the items, so the first row expects the cheer
    /// 0.1 above them after a quarter of a second. In the last row it has risen 0.8 and is gone.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.3f, 0.75f, 1)]
    [InlineData(0.5f, 0.4f, 1, 1)]
    [InlineData(0.7f, 0.574f, 1.043f, 1)]
    [InlineData(1.2f, 0.8f, 1.1f, 0)]
    public void A_cheer_pops_up_from_just_below_the_shelf_s_items_and_rises_as_it_fades(
        float seconds, float rise, float scale, float alpha)
    {
        using var game = Cheering("cheer_great");
        var items = game.Game.BoardView.View.GetContainerView(0)!.GetDraggableItem(0)!.Parent!.StagePosition;
        var cheer = Assert.IsType<Label>(game.Host.Root.Find<Label>("cheer"));

        game.Move(4, 0, 0, 2);
        game.RunUntil(() => cheer.Alpha > 0);
        // RunUntil returns after the first frame that shows the cheer, and that frame is already
        // part of the time.
        game.Run(seconds - HeadlessHost.FrameSeconds);

        const float worldUnit = Stage.UnitsPerWorldUnit;
        Assert.Equal(items.X, cheer.StagePosition.X, tolerance: 0.5f);
        Assert.Equal(-0.2f + rise, (cheer.StagePosition.Y - items.Y) / worldUnit, tolerance: 0.01f);
        Assert.Equal(scale, cheer.Scale.X, tolerance: 0.02f);
        Assert.Equal(alpha, cheer.Alpha, tolerance: 0.02f);
    }

    [Fact]
    public void A_fading_cheer_fades_as_one_picture_so_that_no_outline_shows_through_its_letters()
    {
        using var game = Cheering("cheer_halfway");
        var cheer = Assert.IsType<Label>(game.Host.Root.Find<Label>("cheer"));
        game.Move(4, 0, 0, 2);
        game.Run(3);
        // A tween still running would overwrite the alpha and scale that the test sets by hand.
        cheer.KillTweens();
        cheer.Scale = Vector2.One;

        SKBitmap Faded(float alpha)
        {
            cheer.Alpha = alpha;
            game.Host.Step();
            return game.Host.Render(Shown.Width, Shown.Height);
        }

        using SKBitmap shown = Faded(1), half = Faded(0.5f), gone = Faded(0);
        var box = Shown.Area.Intersect(cheer.StageBounds.Transformed(Shown.Matrix));
        var pixels = (from x in Enumerable.Range((int)box.Min.X, (int)box.Size.X)
                      from y in Enumerable.Range((int)box.Min.Y, (int)box.Size.Y)
                      select (X: x, Y: y)).ToList();
        // Guards the check below: if the cheer changed no pixel, the three pictures would agree
        // and prove nothing.
        Assert.Contains(pixels, pixel => shown.GetPixel(pixel.X, pixel.Y) != gone.GetPixel(pixel.X, pixel.Y));

        // Half faded, one picture is the mean of itself and what lies beneath it, however its parts overlap.
        int worst = pixels.Max(pixel => Channels.Max(channel => Math.Abs(channel(half.GetPixel(pixel.X, pixel.Y))
            - ((channel(shown.GetPixel(pixel.X, pixel.Y)) + channel(gone.GetPixel(pixel.X, pixel.Y))) / 2))));
        // Two levels out of 255 leave room for rounding.
        Assert.InRange(worst, 0, 2);
    }

    /// <summary>
    /// The counter drops the fraction of 2.5, and 7 stars are cut to the five that may fly.
    /// </summary>
    [Theory]
    [InlineData(2.5f, "2")]
    [InlineData(7, "5")]
    public void The_star_counter_counts_the_stars_that_land_and_at_most_five_fly(float starsPerMatch, string counted)
    {
        using var game = TestGame.OnShelves(FourMatches, playerLevel: 12);
        game.Board.StarsPerMatch = starsPerMatch;

        game.Move(4, 0, 0, 2);
        game.Run(0.4f);
        // The stars are still on their way, so the counter must wait for them to land.
        Assert.Equal("0", game.TextOf("stars"));

        game.Run(6);
        Assert.Equal(counted, game.TextOf("stars"));
        Assert.Empty(game.Host.Root.FindAll<FlyingStarAnimation>());
    }

    [Fact]
    public void A_message_closes_at_the_next_touch_and_says_so_once()
    {
        using var game = TestGame.OnShelves(FourMatches);
        int closings = 0;
        game.Game.GameplayScreen.MessageBubble.Show(targetView: null, "Try this!", () => closings++);
        game.Run(1);
        Assert.NotNull(game.Host.Root.Find<Node>("message"));

        game.Host.Click(Vector2.Zero);
        // The second click finds the message already closing and must not call back again.
        game.Host.Click(Vector2.Zero);
        game.Run(1);

        Assert.Equal(1, closings);
        Assert.Null(game.Host.Root.Find<Node>("message"));
    }

    /// <summary>
    /// A chance of 1 and a single message leave nothing to luck.
    /// </summary>
    private static TestGame Cheering(string message) => TestGame.OnShelves(FourMatches, setup: new GameSetup
    {
        Remote =
        {
            ["general_misc"] = $$"""
                { "in_game_cheers": { "gameplay_cheers_enable": true, "gameplay_cheers_chance": 1,
                  "gameplay_cheers_messages": [ { "message": "{{message}}" } ] } }
                """,
        },
    });
}
