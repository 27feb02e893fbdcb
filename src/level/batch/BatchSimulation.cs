/*
 * Runs levels through the solver, to find seeds for each difficulty or to count moves. Both seed
 * searches go through Begin, SearchLevel and Measure: each round deals a board on the stage, waits
 * for its layout and hands a copy to the simulator, and a SeedTable gathers the cleared ones. The
 * move report goes its own way through CountMoves, with the levels' own seeds. ShouldStop is
 * shared by these runs and read between rounds or levels, so a stop lets the measurement in hand
 * finish.
 */
using System.Globalization;

namespace Sorting.Level;

/// <summary>The level designer's measuring tools: they show a level on the live board and let the solver play a copy.</summary>
public sealed class BatchSimulation(
    GameResultSimulator simulator,
    LevelsReader levelsReader,
    BoardDataVariable board,
    IntVariable playerLevel,
    ISimulationStage stage)
{
    private const string DoneText = "GameResultSimulator: done";
    private const int LayoutFrames = 3;
    private const float NextLevelSeconds = 0.5f;
    private const float LoadSeconds = 0.1f;
    private const float SettleSeconds = 0.3f;

    public bool SimulationInProgress { get; private set; }

    public bool ShouldStop { get; private set; }

    /// <summary>The level that was on the board when the search began.</summary>
    public string StartId { get; private set; } = "";

    public string ReportPath { get; set; } = "Assets/moves_per_level.txt";

    /// <summary>Measures the level on the board; a seed of -1 means random ones. Both flags walk the whole catalogue.</summary>
    public async Task SimulateActiveGameResults(
        int count, int seed, float movesPerMatch, bool findSeedsByDifficulty, bool autoCompleteSimulation)
    {
        Begin();
        try
        {
            // Walking on needs both flags; with either one off, the level on the board is searched
            // once and WalkOn is not called.
            do
                await SearchLevel(count, seed, movesPerMatch, findSeedsByDifficulty);
            while (findSeedsByDifficulty && autoCompleteSimulation && await WalkOn());
        }
        finally
        {
            StopSimulateActiveGameResults();
        }
    }

    /// <summary>Picks seeds for these levels, then for those of these buckets; both are lists with commas.</summary>
    public async Task SimulateGameResultsForLevels(string buckets, string levels, int count, float movesPerMatch)
    {
        if (SimulationInProgress)
            return;

        Begin();
        try
        {
            // Stands inside the try, so that a bucket that is not a number still clears the
            // running flag on its way out.
            var levelIds = ListLevels(buckets, levels);
            if (levelIds.Count == 0)
                simulator.TryLog("GameResultSimulator: level list empty.");

            // TakeWhile is lazy: the flag is read again before each level, so a stop during one
            // search skips the rest.
            foreach (string levelId in levelIds.TakeWhile(_ => !ShouldStop))
            {
                stage.TryLoadLevel(levelId);
                await Wait.Seconds(LoadSeconds);
                // SearchLevel measures whatever is on the board, so without this test a failed
                // load would measure some other level.
                if (board.Value.Id == levelId)
                    await SearchLevel(count, LevelSeed.Any, movesPerMatch, pickSeeds: true);
                else
                    CoreLogger.Warning($"GameResultSimulator: level {levelId} could not be loaded.");
            }

            simulator.TryLog(DoneText);
        }
        finally
        {
            StopSimulateActiveGameResults();
        }
    }

    /// <summary>
    /// Serves both as the request to stop and as the clean-up after a run. It only sets flags: a
    /// running loop ends when it next reads ShouldStop.
    /// </summary>
    public void StopSimulateActiveGameResults()
    {
        SimulationInProgress = false;
        ShouldStop = true;
    }

    /// <summary>A line a level: its id and the solver's moves at easy, medium and hard. No end means one level.</summary>
    /// <remarks>An end that is never met stops the report after one round of the catalogue.</remarks>
    public async Task<string> PrintNumberOfMovesPerLevel(string startLevelId, string? endLevelId, bool createTxtFile)
    {
        OrderedDictionary<string, string> lines = [];
        // With no end given, the flag is up from the start, and the loop below, which tests it
        // last, still runs once.
        ShouldStop = string.IsNullOrEmpty(endLevelId);
        string levelId = startLevelId;
        do
        {
            string results = await CountMoves(levelId);
            // Keyed by the id on the board, which is also what the loop's test looks up, so a
            // return to a listed level ends the walk.
            lines[board.Value.Id] = board.Value.Id + results;
            if (board.Value.Id == endLevelId)
                break;

            stage.LoadNextLevel();
            levelId = board.Value.Id;
        }
        while (!ShouldStop && !lines.ContainsKey(levelId));

        string report = string.Join('\n', lines.Values);
        CoreLogger.Error(report);
        if (createTxtFile)
        {
            new FileInfo(ReportPath).Directory?.Create();
            File.WriteAllText(ReportPath, report);
        }

        return report;
    }

    private static string[] Entries(string list) =>
        list.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    private static async Task WaitForLayout()
    {
        for (int frame = 0; frame < LayoutFrames; frame++)
            await Wait.NextFrame;
    }

    private void Begin()
    {
        SimulationInProgress = true;
        ShouldStop = false;
        StartId = board.Value.Id;
    }

    private List<string> ListLevels(string buckets, string levels) =>
    [
        .. Entries(levels),
        .. Entries(buckets).SelectMany(bucket => levelsReader.GetLevelsIdsInBucket(
            LevelLine.Number(bucket) ?? throw new FormatException($"The bucket \"{bucket}\" is not a whole number."))),
    ];

    private async Task<bool> WalkOn()
    {
        if (ShouldStop)
            return false;

        stage.LoadNextLevel();
        await Wait.Seconds(NextLevelSeconds);
        // Back at the first level the round is complete. Elsewhere the flag is read again, since a
        // stop may have come during the wait.
        if (board.Value.Id != StartId)
            return !ShouldStop;

        simulator.TryLog(DoneText);
        return false;
    }

    private async Task SearchLevel(int count, int seed, float movesPerMatch, bool pickSeeds)
    {
        var table = new SeedTable();
        string log = $"Board {board.Value.Id} ({board.Value.ItemsCounter / ContainerLayer.Slots} matches)\n";
        // Counting from 1 starts the cycle at medium: rounds 1, 2, 3 and 4 are medium, hard, easy
        // and medium, so it takes a count of 3 to try each difficulty.
        for (int round = 1; round <= count; round++)
        {
            var played = await Measure(SeedTable.DifficultyOfRound(round), LevelSeed.Resolve(seed));
            // The table refuses an uncleared board and a seed that it already holds, so there can
            // be fewer rows than rounds.
            if (table.Add(played) is { } measured)
                log += $"{measured.Heading}\t{measured.Rate}\n";
            if (ShouldStop)
                break;
        }

        simulator.TryLog($"GameResultSimulator:\n{(pickSeeds ? table.Report(board.Value.Id, movesPerMatch) : log)}");
    }

    private async Task<BoardData> Measure(LevelDifficulty difficulty, int seed)
    {
        await Wait.NextFrame;
        stage.SetupGame();
        int levelId = int.Parse(board.Value.Id, CultureInfo.InvariantCulture);
        // A level is fetched for each round, because the board's Initialize takes over its layers
        // and it cannot be dealt twice.
        var level = levelsReader.GetLevelData(levelId, difficulty, stage.GameplayTime, board.Value.ThemeId, isBonus: false);
        level.Seed = seed;
        level.InitializeDynamicData();
        board.Value.Initialize(level, playerLevel.Value, GameType.Progression);
        stage.InitializeBoard();
        await WaitForLayout();
        return PlayCopy();
    }

    private async Task<string> CountMoves(string levelId)
    {
        await Wait.Seconds(SettleSeconds);
        string results = "";
        foreach (var difficulty in SeedTable.MeasuredDifficulties)
        {
            stage.LoadLevel(levelId, difficulty);
            await WaitForLayout();
            if (board.Value.DestructiblesEnabled)
                await Wait.Seconds(SettleSeconds);

            var played = PlayCopy();
            // Only a board with no item left counts as won, and bonus items are part of that
            // count.
            results += played.ItemsCounter == 0 ? $"\t{played.Moves.Count}" : "\tNot Winnable";
        }

        return results;
    }

    /// <summary>
    /// The solver gets a copy because playing changes slots and moves, while the live board has to
    /// stay as it was dealt.
    /// </summary>
    private BoardData PlayCopy() => simulator.SimulateGameResult(new BoardData(board.Value));
}
