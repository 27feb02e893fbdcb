/*
 * Covers shelves with special rules: single containers, cages, ice, falling columns and conveyors.
 * Boards are drawn as text, played by drags or by letting frames pass, and judged by their data or
 * by where the shelves stand. Shelf numbers follow the order of the drawing, three to a row in the
 * seven-row plan, with shelves beyond the plan numbered after it.
 */
namespace Sorting.Tests;

public sealed class ObstacleTests
{
    private const string SevenRows = "### ### ### ### ### ### ###";

    [Fact]
    public void A_single_container_only_gives_and_counts_what_is_left()
    {
        using var board = new DrawnBoard("o#-", "A/B/C ...");
        board.Drag(0, 0, 1, 0);
        // A is dragged back to where it came from and refused, so it stays on the second shelf and
        // the badge counts B and C.
        board.Drag(1, 0, 0, 0);
        Assert.Equal("B/C A..", board.Stacks);
        Assert.Equal("2", board[0].Find<Look.Badge>()?.Caption.Text);
    }

    [Fact]
    public void Neither_a_caged_item_nor_a_frozen_one_can_be_taken()
    {
        using var board = new DrawnBoard("###", "aB. *C.. ...");
        board.Drag(0, 0, 2, 0);
        board.Drag(1, 0, 2, 0);
        Assert.Equal("aB. *C.. ...", board.Stacks);
    }

    /// <summary>
    /// Only the last frozen shelf loses ice. The match of A takes D from two layers to one, the
    /// match of B frees it, and C keeps its ice throughout.
    /// </summary>
    [Fact]
    public void Each_match_cracks_the_last_ice_until_it_is_gone()
    {
        using var board = new DrawnBoard("##- ##-", "AA./BB. AB. *C.. **D..");
        board.Drag(1, 0, 0, 2);
        Assert.Equal("BB. .B. *C.. *D..", board.Stacks);

        board.Drag(1, 1, 0, 2);
        // Moving D within its shelf proves that it can be taken again.
        board.Drag(3, 0, 3, 1);
        Assert.Equal("... ... *C.. .D.", board.Stacks);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 6)]
    public void Only_an_ad_watched_to_its_end_melts_the_ice_and_that_is_saved_at_once(bool watches, int health)
    {
        using var board = new DrawnBoard("##-", "******A.. ...");
        Assert.Equal("4", board[0].Find<Label>()?.Text);
        board.Game.Host.Click(board[0]);
        if (watches)
            board.Game.WatchAd();
        else
            board.Game.LeaveAd();

        board.Settle();
        // Killing the game leaves no later chance to save, so the melted ice must have been stored
        // when the ad ended. Six stars mean a health of 6, which an ad left early does not change.
        board.Game.KillAndReopen().Resume();
        Assert.Equal(health, board[0].Data.FrozenObstacleCurrentHealth);
    }

    [Fact]
    public void A_cleared_shelf_lets_its_column_fall_and_a_resume_mid_fall_finds_it_landed()
    {
        // The plan has 21 places and there are 27 stacks, so six shelves wait out of sight,
        // numbers 22 and 25 in the middle column.
        using var board = new DrawnBoard(SevenRows, string.Join(' ', Enumerable.Repeat("A..", 27)), Grid.Falling);
        Vector2[] places = [.. Enumerable.Range(0, 21).Select(shelf => board[shelf].StagePosition)];
        var (firstHidden, secondHidden) = (25, 22);

        // Shelf 10 held a single item, so this clears it. Shelf 7 drops one row to its place and
        // 25 enters at the top of the column, the place of shelf 1.
        board.Drag(10, 0, 9, 1);
        Assert.Equal((places[10], places[1]), (board[7].StagePosition, board[firstHidden].StagePosition), CloseEnough);
        Assert.True(board[10].Hidden && board[secondHidden].Hidden);

        // No settling here, so the game is reopened during the fall. Shelf 7 must then be in the
        // place of 13, with 22 at the top.
        Assert.True(board.Player.Drag(board[13].Id, 0, board[12].Id, 1));
        board.Reopen();
        Assert.Equal((places[13], places[1]), (board[7].StagePosition, board[secondHidden].StagePosition), CloseEnough);
        Assert.All(board.View.Containers, shelf => Assert.True(shelf.Hidden || shelf.Data.DestructibleFullyVisible));

        static bool CloseEnough((Vector2, Vector2) expected, (Vector2, Vector2) actual) =>
            Vector2.Distance(expected.Item1, actual.Item1) + Vector2.Distance(expected.Item2, actual.Item2) < 1;
    }

    /// <summary>
    /// The three shelves stand for one that has fallen, one that has just come in at the top and
    /// one that still waits. The position is used for both axes, so the column is wrong as well as
    /// the height.
    /// </summary>
    [Theory]
    [InlineData(7, 1e30f)]
    [InlineData(25, -40_000)]
    [InlineData(22, 3)]
    public void A_falling_shelf_saved_at_an_absurd_position_is_put_back_in_its_column(int shelf, float position)
    {
        using var board = new DrawnBoard(SevenRows, string.Join(' ', Enumerable.Repeat("A..", 27)), Grid.Falling);
        board.Drag(10, 0, 9, 1);
        var place = board[shelf].Position;

        board[shelf].Data.DestructiblePosition = new Vector2(position);
        board.Game.Gameplay.BoardManager.SaveChanges();
        board.Reopen();

        Assert.InRange(Vector2.Distance(place, board[shelf].Position), 0, 1);
        Assert.Equal(board[shelf].Position, board[shelf].Data.DestructiblePosition);
    }

    [Fact]
    public void A_falling_shelf_with_only_an_empty_layer_behind_goes_with_its_last_item()
    {
        using var board = new DrawnBoard(SevenRows, string.Join(' ', Enumerable.Repeat("A../...", 27)), Grid.Falling);

        board.Drag(10, 0, 9, 1);

        Assert.True(board[10].Data.DestructibleDestroyed);
    }

    /// <summary>
    /// There are more shelves than signs in the plan, such as 11 for 9, because a belt also carries
    /// some out of sight. The last two numbers are the signs of the movement to the right and up.
    /// </summary>
    [Theory]
    [InlineData(Grid.MovingRows, "### <<< ###", 11, -1, 0)]
    [InlineData(Grid.MovingRows, "### ### ### >>> ### ### ###", 23, 1, 0)]
    [InlineData(Grid.MovingColumns, "#^# #^#", 13, 0, 1)]
    [InlineData(Grid.MovingColumns, "##v ##v ##v ##v ##v ##v ##v", 23, 0, -1)]
    public void A_conveyor_runs_its_way_and_wraps_only_out_of_sight(Grid grid, string plan, int shelves, int right, int up)
    {
        using var board = new DrawnBoard(plan, string.Join(' ', Enumerable.Repeat("A..", shelves)), grid);
        var rider = board.View.Containers.First(shelf => shelf.Data.MoveDirection != Level.MoveDirection.None);
        var inSight = Assert.IsType<Node>(rider.Parent?.Parent).StageBounds;
        int wraps = 0;
        for (int frame = 0; frame < 2400; frame++)
        {
            var before = rider.StageBounds;
            board.Game.Host.Step();
            var step = rider.StageBounds.Center - before.Center;
            // A belt moves only a little in one frame, so a step of more than 10 can only be the
            // jump back to its start.
            bool wrapped = step.Length() > 10;
            wraps += wrapped ? 1 : 0;
            // The shelf must be out of sight both before and after the jump, or the player would
            // see it vanish or appear.
            if (wrapped)
                Assert.False(before.Overlaps(inSight) || rider.StageBounds.Overlaps(inSight));
            else
                Assert.Equal((right, up), (Math.Sign(step.X), Math.Sign(step.Y)));
        }

        Assert.InRange(wraps, 1, 2);
    }
}
