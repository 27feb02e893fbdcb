/*
 * Checks where shelves land on the stage. The first test draws a single row and measures its outer
 * shelves. The second starts one game and lays each catalogue line into the same view, comparing
 * the bounds of the shelves that are not hidden.
 */
namespace Sorting.Tests;

public sealed class BoardLayoutTests
{
    [Theory]
    [InlineData(Grid.Standard, "#-#", true)]
    [InlineData(Grid.Standard, "-##", false)]
    [InlineData(Grid.FourColumns, "##-#", true)]
    [InlineData(Grid.FourColumns, "#-##", false)]
    public void A_gap_stays_open_only_before_the_last_shelf_of_a_row(Grid grid, string row, bool staysOpen)
    {
        int shelves = row.Count('#');
        using var board = new DrawnBoard(row, string.Join(' ', Enumerable.Repeat("A..", shelves)), grid);
        var (first, last) = (board[0].StageBounds, board[shelves - 1].StageBounds);
        // Opposite outer edges add up to zero when the row is centred on the stage.
        Assert.Equal(0, first.Left + last.Right, tolerance: 0.1);
        // An open gap makes the row clearly wider than its shelves: two shelves with a gap must
        // span more than 2.2 widths.
        Assert.Equal(staysOpen, last.Right - first.Left > first.Width * (shelves + 0.2f));
    }

    [Fact]
    public void Every_board_of_the_catalogue_fits_with_no_shelf_over_another()
    {
        using var game = new TestGame(GameSetup.SecondLevel);
        game.StartBoard(game.Deal(100001));
        var (view, reader) = (game.Game.BoardView.View, game.Game.Levels.Reader);
        var room = view.StageBounds.Inflated(new Vector2(0, 35));
        foreach (string line in reader.AllBucketsIDs.SelectMany(reader.GetLevelsInBucket).Concat(reader.GetSpecificLevels()))
        {
            var data = game.Game.Levels.Board.Value = game.Deal(line);
            view.Initialize(data);
            var shelves =
                view.Containers.Where(shelf => !shelf.Hidden).Select(shelf => (shelf.Data, Place: shelf.StageBounds)).ToList();
            foreach (var (shelf, place) in shelves)
            {
                // A moving shelf may stick out along its own direction, but not across it.
                bool fitsAcross = shelf.MoveDirection is MoveDirection.Left or MoveDirection.Right
                    || (place.Left > room.Left && place.Right < room.Right);
                bool fitsUp = shelf.MoveDirection is MoveDirection.Up or MoveDirection.Down
                    || (place.Bottom > room.Bottom && place.Top < room.Top);
                Assert.True(fitsAcross && fitsUp, $"Shelf {shelf.Id} of {data.Id} sticks out.");
                // A shelf overlaps itself, so exactly one match means that no other shelf touches
                // it.
                Assert.Single(shelves, other => other.Place.Overlaps(place));
            }
        }
    }
}
