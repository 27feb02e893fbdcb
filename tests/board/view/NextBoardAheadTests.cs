/*
 * Starts the same level twice from home, once after building its board ahead and once without, and
 * compares the two. Start stops at the popup before the level, where the work ahead can be done,
 * then presses start and reports the story and the item views made before and after that.
 */
namespace Sorting.Tests;

public sealed class NextBoardAheadTests
{
    private const int LevelWithPreLevelPopup = 6;

    [Fact]
    public void A_board_readied_ahead_shows_the_item_views_made_for_it_and_starts_as_one_that_was_not()
    {
        var readied = Start(readyAhead: true);
        var unreadied = Start(readyAhead: false);

        Assert.Equal(unreadied.Story, readied.Story);
        Assert.Equal((0, unreadied.Shown), (unreadied.MadeAhead, unreadied.MadeAsShown));
        Assert.InRange(readied.Shown, 1, readied.MadeAhead);
        Assert.Equal(0, readied.MadeAsShown);
    }

    /// <summary>What the start did and showed, and how many item views were made before it and as the board was shown.</summary>
    private static (string Story, int Shown, int MadeAhead, int MadeAsShown) Start(bool readyAhead)
    {
        using var game = TestGame.AtHome(LevelWithPreLevelPopup);
        game.Press("play");
        Assert.Equal("PreLevel", game.Showing);
        // BuildAhead does one piece of work per call and returns true while it should be called
        // again.
        while (readyAhead && game.States.System.BuildAhead())
        {
        }

        var pool = game.Game.BoardView.View.Pool;
        // Idle and used views together are all that the pool holds, so growth after this point is
        // what showing the board cost.
        int madeAhead = pool.IdleCount + pool.InUse.Count, events = game.Analytics.Names.Count();
        game.Press("start");
        game.Run(2);

        string story = $"{game.History}: {game.Shelves}; {string.Join(' ', game.Analytics.Names.Skip(events))}";
        int shown = game.Game.BoardView.View.GetAllDraggableItems().Count;
        return (story, shown, madeAhead, pool.IdleCount + pool.InUse.Count - madeAhead);
    }
}
