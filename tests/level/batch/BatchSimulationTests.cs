/*
 * Tests the batch runs that simulate many levels and report their moves and seeds. The test class
 * is itself the stage: the batch calls back through ISimulationStage to load levels, and Load puts
 * them on the board variable that both sides share. Finish steps the host until a run ends, after
 * which the tests read the log or the written report.
 */
namespace Sorting.Tests;

public sealed class BatchSimulationTests : FrameworkTest, ISimulationStage
{
    /// <summary>
    /// The order is that of the walk, which wraps around. An id that is not listed has index -1 and
    /// so leads to the first entry.
    /// </summary>
    private static readonly string[] Catalogue = ["10000001", "100001", "100002"];

    private readonly BoardDataVariable _board = new("", new SimpleEvent());
    private readonly BatchSimulation _batch;

    public BatchSimulationTests()
    {
        _batch = new BatchSimulation(new GameResultSimulator(), Shipped.Workshop.Reader, _board, new IntVariable(), this);
        // Starting on the second entry makes a full walk pass the end of the catalogue and come
        // round to "10000001".
        Load("100001", LevelDifficulty.Easy);
    }

    int ISimulationStage.GameplayTime => 300;

    private IEnumerable<string> Messages => Log.Select(entry => entry.GetMessage());

    [Fact]
    public void Seeds_are_picked_by_moves_a_match_between_the_bounds()
    {
        // Every board has 10 matches, so 14 moves are 1.40 a match and 31 are 3.1, beyond the
        // limit of 3. Seeds carry their move count: 116 took 16 moves and 317 took 17. Medium
        // repeats the seeds of Easy on purpose.
        var table = new SeedTable();
        foreach (int moves in new[] { 14, 18, 15, 17, 16, 31 })
        {
            table.Add(Cleared(LevelDifficulty.Easy, 100 + moves, moves));
            table.Add(Cleared(LevelDifficulty.Hard, 300 + moves, moves));
            table.Add(Cleared(LevelDifficulty.Medium, 100 + moves, moves));
        }

        Assert.StartsWith(
            "7|116,116,-1,317,317,\nSeeds:\n\t114\t(Easy)\t(14 moves)\t(1.40 moves/match)\n",
            table.Report("7", movesPerMatchLimit: 3),
            StringComparison.Ordinal);

        // The moves are null entries, as only their number matters here.
        static BoardData Cleared(LevelDifficulty difficulty, int seed, int moves) =>
            new() { Difficulty = difficulty, Seed = seed, TotalMatches = 10, Moves = [.. new MoveData[moves]] };
    }

    [Fact]
    public void A_walking_search_measures_every_level_once_and_stops_where_it_began()
    {
        Finish(_batch.SimulateActiveGameResults(6, -1, 3, findSeedsByDifficulty: true, autoCompleteSimulation: true));

        // A report may follow other lines in its message, so the id is the last line before the
        // first "|". The closing message has no "|" and is reduced to its last line.
        Assert.Equal(
            ["100001", "100002", "10000001", "GameResultSimulator: done"],
            Messages.Select(text => text.Split('|')[0].Split('\n')[^1]));
        Assert.False(_batch.SimulationInProgress);
    }

    [Fact]
    public void A_search_that_is_stopped_leaves_the_remaining_levels_alone()
    {
        // With 500 simulations the search is still busy after the short run below, so the stop
        // arrives midway. The level under way still reports, and the levels of bucket 2 never do.
        var search = _batch.SimulateGameResultsForLevels(buckets: "2", levels: "100002", count: 500, movesPerMatch: 3);
        Host.Run(1);

        _batch.StopSimulateActiveGameResults();
        Finish(search);

        string report = Assert.Single(Messages, text => text.Contains('|', StringComparison.Ordinal));
        Assert.Contains("\n100002|", report, StringComparison.Ordinal);
    }

    /// <summary>
    /// An end that is never met must not walk forever: the run stops after one round, with the
    /// first level and two more. With "100001" as the end there is just one more.
    /// </summary>
    [Theory]
    [InlineData("100001", 1)]
    [InlineData("never met", 2)]
    public void The_report_has_a_line_for_each_level_up_to_the_last_or_for_one_round(string endId, int moreLines)
    {
        using var folder = new TempFolder();
        // The "reports" folder is not created here, so writing the file has to create it.
        _batch.ReportPath = folder.PathOf("reports/moves.txt");

        Finish(_batch.PrintNumberOfMovesPerLevel("10000001", endId, createTxtFile: true));

        Assert.Matches($@"^10000001\t2\t2\t2(\n10000\d(\t\d+){{3}}){{{moreLines}}}$", File.ReadAllText(_batch.ReportPath));
    }

    void ISimulationStage.SetupGame()
    {
    }

    void ISimulationStage.InitializeBoard()
    {
    }

    void ISimulationStage.LoadLevel(string levelId, LevelDifficulty difficulty) => Load(levelId, difficulty);

    void ISimulationStage.TryLoadLevel(string levelId) => Load(levelId, LevelDifficulty.Easy);

    void ISimulationStage.LoadNextLevel() =>
        Load(Catalogue[(Catalogue.IndexOf(_board.Value.Id) + 1) % Catalogue.Length], LevelDifficulty.Easy);

    private void Load(string levelId, LevelDifficulty difficulty)
    {
        var reader = Shipped.Workshop.Reader;
        // A level missing from the bucket reaches the parser as an empty line instead of null.
        var level = reader.Parse(reader.GetLevel(LevelsReader.FallbackBucket, levelId) ?? "", difficulty, 300);
        level.InitializeDynamicData();
        _board.Value.Initialize(level, 0, GameType.Progression);
    }

    private void Finish(Task run)
    {
        run.Forget();
        // A failed or cancelled run also counts as completed, so this wait ends for those too.
        Host.RunUntil(() => run.IsCompleted);
    }
}
