/*
 * Times the solving of one level from its line, and copying its dealt board for comparison. The
 * level is picked first, outside the timing, by dealing every level in the reader's buckets; then
 * both pieces of work go through the same median. Only the solving is held to the goal.
 */
using System.Diagnostics;

namespace Sorting.Tools;

/// <summary>The level rules, with no scene.</summary>
public static class LevelBenchmarks
{
    private const int Kinds = 60;
    private const int Runs = 1000;
    private const double GoalMilliseconds = 2;

    public static IEnumerable<Benchmark> All => [new("level_solve", ParsePlaceBuildAndSolve)];

    /// <summary>The smallest shipped level of at least 60 kinds at its hardest, beside the floor of copying its board.</summary>
    private static BenchResult ParsePlaceBuildAndSolve()
    {
        var workshop = new LevelWorkshop(ContentFolder.Shipped);
        // If no level has enough kinds, MinBy throws, as the tuple cannot be null.
        var (line, board) = workshop.Reader.AllBucketsIDs.SelectMany(workshop.Reader.GetLevelsInBucket)
            .Select(line => (Line: line, Board: workshop.Deal(line, LevelDifficulty.Hard)))
            .Where(level => level.Board.TotalMatches >= Kinds)
            .MinBy(level => level.Board.TotalMatches);

        int moves = workshop.Solve(line, LevelDifficulty.Hard).Moves.Count;
        double whole = MedianMilliseconds(() => workshop.Solve(line, LevelDifficulty.Hard));
        double floor = MedianMilliseconds(() => new BoardData(board));
        return new BenchResult(
            $"{board.TotalMatches} kinds, {moves} moves: parse, place, build and solve {whole:F3} ms (a copy {floor:F3} ms)",
            whole <= GoalMilliseconds);
    }

    /// <summary>
    /// Takes the run at index 500 of 1000 sorted times, so a few slow ones, such as the first while
    /// code is compiled, hardly move it.
    /// </summary>
    private static double MedianMilliseconds(Func<BoardData> work) =>
        Enumerable.Range(0, Runs).Select(_ =>
        {
            long start = Stopwatch.GetTimestamp();
            work();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }).Order().ElementAt(Runs / 2);
}
