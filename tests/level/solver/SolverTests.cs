/*
 * Checks the move that GameResultSimulator picks for a board and what that move does to shelves
 * and to the live game. Boards are written as text: BoardOf parses a drawing and Drawing() turns a
 * board back into one, so a test compares strings. Spaces part the shelves, a slash parts a
 * shelf's layers from front to back, and a dot is an empty slot. HintMove runs in three ways here:
 * as a question that leaves the board alone, as a move made on the given board, and without
 * arguments on LiveBoard.
 */
using static Sorting.Tools.BoardDrawing;

namespace Sorting.Tests;

public sealed class SolverTests : FrameworkTest
{
    private readonly GameResultSimulator _solver = new();

    /// <summary>
    /// A null rule means that no move is found, and a null after means that the board must stay as
    /// it was. In the "random" row C joins AB, which empties the front layer of its own shelf, so
    /// the Y.. behind it comes forward.
    /// </summary>
    [Theory]
    [InlineData("AB1 CDE", "bonus", "AB. CDE")]
    [InlineData("aAB A/C AA./D..", "2_items_free_slot", "aAB C D..")]
    [InlineData("**B.. *C.. aA. A../.../D..", "2_items_free_slot", "*B.. *C.. ... D..")]
    [InlineData("... ABA ACD B.E", "2_items_no_free_slot", "... A.A ACD BBE")]
    [InlineData("ABC AD. AEF", "3_items_free_slot", ".BC ADA AEF")]
    [InlineData("ABC ADE AFG ...", "3_items_empty_container", ".BC ADE AFG A..")]
    [InlineData("ABC ADE AFG H..", "3_items_no_free_slot", "A.C ADE AFG HB.")]
    [InlineData("AAB C../A.. D..", "2_items_and_1_item_bottom", "AAB A.. DC.")]
    [InlineData("AB./X.. C../Y.. D../Z..", "random", "ABC/X.. Y.. D../Z..")]
    [InlineData("AB./X.. CD./Y..", null, null)]
    [InlineData("AAB/C.. ACD", null, null)]
    // Clearing a slot beside a caged kind must not name a free slot, a kind that is absent, or its own shelf.
    [InlineData("a.B aCD aEF", null, null)]
    [InlineData("AAA B..", null, null)]
    [InlineData("aB. aCD aEF", null, null)]
    public void The_first_rule_that_applies_makes_the_move(string before, string? rule, string? after)
    {
        var board = BoardOf(before);

        // The first call must only name the rule, so the drawing is compared with the text before
        // the move; the second call then makes the move on the same board.
        var hint = _solver.HintMove(board, SimulationMoveType.Simulation);
        Assert.Equal((rule, before), (hint?.ruleId, board.Drawing()));

        _solver.HintMove(board, SimulationMoveType.SimulationMove);
        Assert.Equal(after ?? before, board.Drawing());
    }

    [Fact]
    public void A_cleared_shelf_drops_out_and_brings_in_the_nearest_hidden_one_above()
    {
        // Shelves are numbered from 0 with the dashes counted, three to a row. The A of shelf 10
        // completes shelf 9, whose column above is 6, 3, 0. Shelf 6 is already in play, so hidden
        // shelf 3 comes in and shelf 0 stays out.
        var board = BoardOf("B.. - - C.. - - D.. - - AA. AE. -");
        board.DestructiblesEnabled = board.Container(0).DestructibleHidden = board.Container(3).DestructibleHidden = true;

        _solver.HintMove(board, SimulationMoveType.SimulationMove);

        Assert.Equal([3, 6, 10], board.PlayableContainers.Select(container => container.Id));
    }

    [Fact]
    public void A_shelf_drops_out_only_when_it_is_its_last_layer_that_was_cleared()
    {
        // Shelf 0 has one layer and is cleared by the third A. Shelf 1 gives that A away but still
        // has a layer behind, so it stays.
        var board = BoardOf("AA. A../...");
        board.DestructiblesEnabled = true;

        _solver.HintMove(board, SimulationMoveType.SimulationMove);

        Assert.Equal([1], board.PlayableContainers.Select(container => container.Id));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_real_move_is_left_to_the_views_and_logged_only_if_they_make_it(bool hasView, int logged)
    {
        var live = new Views(BoardOf("A.A BA."), hasView);
        _solver.LiveBoard = live;

        _solver.HintMove();

        Assert.Equal(["finish", "1.1 to 0.1"], live.Calls);
        Assert.Equal(("A.A BA.", logged), (live.Board.Drawing(), live.Board.Moves.Count));
    }

    /// <summary>
    /// Stands in for the views: it notes the calls in order, and its answer from Perform decides
    /// whether the solver logs the move. It leaves the board untouched, hence the unchanged
    /// drawing.
    /// </summary>
    private sealed record Views(BoardData Board, bool HasView) : ILiveBoard
    {
        public List<string> Calls { get; } = [];

        public void FinishItemsAnimations() => Calls.Add("finish");

        public bool Perform(MoveData move)
        {
            Calls.Add($"{move.FromContainer}.{move.FromIndex} to {move.ToContainer}.{move.ToIndex}");
            return HasView;
        }
    }
}
