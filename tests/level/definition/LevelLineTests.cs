/*
 * Tests how a level's text line is turned into a board, and that a bad line is refused with a
 * message naming the level and the field. Fields are parted by "|" and lists within them mostly by
 * ";". Fixed lines check exact results, a property test plays lines with random edits, and the
 * last tests cover the seeded random numbers and a board with a single shelf.
 */
using CsCheck;

namespace Sorting.Tests;

public sealed class LevelLineTests
{
    private const string Specific = "100000|11,12,13,-1,15|0|5|3;4;5|1;x;2|300;301;402|500;404;503|041_2;036_1_1;059|0";
    private const string Generated = "300042|101,102,103,104,105|0||0;1;2|1;2|000;001;100;002;101;102||1\r";

    [Fact]
    public void A_specific_line_builds_its_shelves_and_obstacles()
    {
        var board = Shipped.Workshop.Deal(Specific, LevelDifficulty.Medium);

        // A position is the shelf followed by two digits for layer * 3 + slot, with layers counted
        // from the back. So 402 is the B in the last slot behind shelf 4, and 404 is the C in the
        // middle of the layer before it. Shelves 0 to 2 are not listed and become gaps.
        Assert.StartsWith("- - - Bb. **.C./..B ***C/C -", board.Drawing(), StringComparison.Ordinal);
        // Medium takes the third of the five seeds, 13. The six items make two matches.
        Assert.Equal((13, 21, 2), (board.Seed, board.Containers.Count, board.TotalMatches));
        Assert.Equal(
            [MoveDirection.Up, MoveDirection.None, MoveDirection.Left],
            board.PresentContainers.Select(container => container.MoveDirection));
        Assert.Equal("single:1,adlock:2,cage:1,vmov:1,hmov:1,destruct:0", board.GetObstaclesDataStr());
    }

    /// <summary>
    /// Each row spoils one field of a short line. Shelf 21 is just past the end, as these
    /// dimensions have places 0 to 20, and "0;0" names a shelf twice. A line that stops early is
    /// reported under the first field it lacks.
    /// </summary>
    [Theory]
    [InlineData("7", "id")]
    [InlineData("7|1,2|0||0|1|000;001;002||0", "seeds")]
    [InlineData("7|1,1,1|99||0|1|000;001;002||0", "dimensions")]
    [InlineData("7|1,1,1|wide||0|1|000;001;002||0", "dimensions")]
    [InlineData("7|1,1,1|0||0;0|1|000;001;002||0", "containers")]
    [InlineData("7|1,1,1|0||21|1|000;001;002||0", "containers")]
    [InlineData("7|1,1,1|0||0|1|000;1;002||0", "positions")]
    [InlineData("7|1,1,1|0|0|0|1|000;001;002||0", "positions")]
    [InlineData("7|1,1,1|0||0|1|000;001;0-1||0", "positions")]
    [InlineData("7|1,1,1|0||0|1|000;001;001||1", "positions")]
    [InlineData("7|1,1,1|0||0|1|000;001;002;100||1", "positions")]
    [InlineData("7|1,1,1|0||0|1|000;001;002|001_x|0", "tags")]
    [InlineData("7|1,1,1|0||0|1|000;001;002|0064|0", "tags")]
    [InlineData("7|1,1,1|0||0|1|000;001;002", "tags")]
    public void A_line_that_cannot_be_built_names_its_level_and_field(string line, string field)
    {
        var fault = Assert.Throws<LevelFormatException>(() => Shipped.Workshop.Deal(line, LevelDifficulty.Medium));

        Assert.StartsWith($"Level 7, field \"{field}\"", fault.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_mangled_line_is_refused_by_name_or_else_plays_without_losing_an_item()
    {
        string[] lines = [Specific, Generated, .. Shipped.Workshop.Reader.GetLevelsInBucket(301).Take(3)];
        // An edit is a place, the number of characters to remove and up to two to insert. The
        // place is a fraction because each edit changes the length of the line for the next.
        var edit = Gen.Select(Gen.Double.Unit, Gen.Int[0, 2], Gen.Char["0123456789|;,_- x"].Array[0, 2]);

        Gen.Select(Gen.Int[0, lines.Length - 1].Select(index => lines[index]), edit.Array[1, 4]).Sample(
            (line, edits) =>
            {
                foreach (var (where, removed, inserted) in edits)
                {
                    // Subtracting the removed characters first keeps the removal within the line.
                    int at = (int)(where * (line.Length - removed));
                    line = line.Remove(at, removed).Insert(at, new string(inserted));
                }

                // A failed assertion inside Play is caught here as well, so it is reported
                // together with the line that caused it.
                var fault = Record.Exception(() => Play(Shipped.Workshop.Deal(line, LevelDifficulty.Hard)));
                Assert.True(fault is null or LevelFormatException, $"{line}\n{fault}");
            },
            iter: 3000);

        // A line that was accepted must keep its item count through a shuffle and then simulate
        // without a problem.
        static void Play(BoardData board)
        {
            int items = board.ItemsCounter;
            board.ShuffleBoard(1);
            Assert.Equal(items, board.ItemsCounter);
            Assert.Null(Shipped.Workshop.Simulator.SimulateGameResult(board).FindProblem());
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-77)]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    [InlineData(1_900_000_000)]
    public void The_seeded_generator_draws_the_classic_subtractive_sequence(int seed)
    {
        // The platform's Random keeps its old algorithm when given a seed, which makes it the
        // reference. The smallest int is among the seeds because its absolute value does not fit
        // an int.
        var (ours, classic) = (new SeededRandom(seed), new Random(seed));

        for (int draw = 0; draw < 200; draw++)
            Assert.Equal((classic.Next(), classic.Next(3, 100)), (ours.Next(), ours.Next(3, 100)));
    }

    /// <summary>
    /// The board is one shelf with three items of one kind, so there is no other shelf to swap
    /// with. Dealing has to finish all the same and keep the three items.
    /// </summary>
    [Fact]
    public void A_triple_with_nothing_to_trade_with_is_left_alone() =>
        Assert.Equal(3, Shipped.Workshop.Deal("7|1,1,1|0||0|1|000;001;002||1", LevelDifficulty.Medium).ItemsCounter);
}
