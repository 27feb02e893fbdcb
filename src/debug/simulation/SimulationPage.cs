/*
 * Builds the designer's form for batch simulations and turns its text into typed arguments. Build
 * lays out fields that belong to the page object, and its command buttons call the handlers below.
 * A handler checks its fields in a chain of conditions that stops at the first failure, and only
 * then gives SimulationRuns a lambda that calls the batch. SimulationRuns drops the request while
 * another run is going, so such a click starts nothing.
 */
namespace Sorting.Debug;

/// <summary>The level designer's page: the two seed searches and the moves report.</summary>
public sealed class SimulationPage(
    SimulationRuns runs, GameResultSimulator simulator, LevelCatalogue catalogue, BoardDataVariable board)
{
    /// <summary>
    /// Serves both as the lowest seed the field accepts and as its value when left empty, so an
    /// empty field and a typed -1 reach the batch alike.
    /// </summary>
    private const int RandomSeeds = -1;
    private const int MostSeeds = 100_000;
    private const float MostMovesPerMatch = 100;

    private readonly DebugField _count = new("search_count", text: "30");
    private readonly DebugField _movesPerMatch = new("search_limit", text: "3");
    private readonly DebugField _seed = new("search_seed", "Random");
    private readonly DebugField _levels = new("search_levels", "100001, 200003");
    private readonly DebugField _buckets = new("search_buckets", "1, 21");
    private readonly DebugField _startId = new("report_start", "First ID");
    private readonly DebugField _endId = new("report_end", "Last ID");
    private readonly KitSwitch _picksSeeds = new() { Name = "search_pick", IsOn = true };
    private readonly KitSwitch _walksOn = new() { Name = "search_walk" };
    private readonly KitSwitch _writesFile = new() { Name = "report_file", IsOn = true };

    public DebugPage Build() => DebugPage.Of(
        "Solver",
        Section(
            "Both searches",
            new DebugLine(Prompt("Seeds", 0.7f), _count, Prompt("Most moves a match", 2.2f), _movesPerMatch),
            SwitchLine("Log every move", MovesLogSwitch())),
        Section(
            "Search the board's level",
            SwitchLine("Pick a seed for each difficulty", _picksSeeds),
            SwitchLine("Then go on through the catalogue", _walksOn),
            new DebugLine(Prompt("Seed", 0.5f), _seed, Command("search_level", "Search", SearchLevel, Green))),
        Section(
            "Search a list",
            new DebugLine(Prompt("Levels", 0.5f), _levels.Flexed(2)),
            new DebugLine(Prompt("Buckets", 0.5f), _buckets, Command("search_list", "Search", SearchList, Green))),
        Section(
            "Moves per level",
            SwitchLine("Write a file in the data folder", _writesFile),
            new DebugLine(_startId, _endId, Command("report", "Report", Report, Green))));

    private static string[] Entries(DebugField list) =>
        list.Text.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>
    /// Hands the field the first problem among its entries, or null when there is none. A list
    /// without entries has no problem and passes, which lets SearchList take levels without buckets
    /// or the reverse.
    /// </summary>
    private static bool EachPasses(DebugField list, Func<string, string?> findProblem) =>
        list.Passes(Entries(list).Select(findProblem).FirstOrDefault(problem => problem is not null));

    private KitSwitch MovesLogSwitch()
    {
        // The switch takes the simulator's flag before the handler is attached, so setting it up
        // writes nothing back. Later changes reach the simulator at once, without waiting for a
        // search.
        var logsMoves = new KitSwitch { Name = "log_moves", IsOn = simulator.ShowMovesLogs };
        logsMoves.Changed += isOn => simulator.ShowMovesLogs = isOn;
        return logsMoves;
    }

    /// <summary>
    /// Null when either field yields no number. A count of 0 still passes, because the pattern asks
    /// only whether there is a value.
    /// </summary>
    private (int Count, float Limit)? ReadSettings() =>
        _count.ReadInt(0, MostSeeds) is { } count && _movesPerMatch.ReadFloat(0, MostMovesPerMatch) is { } limit
            ? (count, limit) : null;

    private void SearchLevel()
    {
        // The positional pattern fails on null, so unusable settings end the chain here. The last
        // check concerns the level on the board, yet reports at the seed field, as this section
        // has no field for a level.
        if (ReadSettings() is var (count, limit)
            && _seed.ReadInt(RandomSeeds, int.MaxValue, whenEmpty: RandomSeeds) is { } seed
            && _seed.Passes(catalogue.FindProblemWithId(board.Value.Id)))
            runs.Start(batch => batch.SimulateActiveGameResults(count, seed, limit, _picksSeeds.IsOn, _walksOn.IsOn));
    }

    private void SearchList()
    {
        // Counts entries and not characters, so a text of commas and blanks is empty too. One
        // entry in either list is enough to let the search start.
        bool isEmpty = Entries(_levels).Length + Entries(_buckets).Length == 0;
        if (ReadSettings() is var (count, limit)
            && EachPasses(_levels, catalogue.FindProblemWithId)
            && EachPasses(_buckets, FindProblemWithBucket)
            && _levels.Passes(isEmpty ? "List some levels or some buckets, with commas between them." : null))
            runs.Start(batch => batch.SimulateGameResultsForLevels(_buckets.Text, _levels.Text, count, limit));
    }

    private void Report()
    {
        // The first ID must satisfy the catalogue, whereas an empty last ID skips that check and
        // goes to the batch as it is.
        var (start, end) = (_startId.Text.Trim(), _endId.Text.Trim());
        if (_startId.Passes(catalogue.FindProblemWithId(start))
            && _endId.Passes(end == "" ? null : catalogue.FindProblemWithId(end)))
            runs.Start(batch => batch.PrintNumberOfMovesPerLevel(start, end, _writesFile.IsOn));
    }

    /// <summary>
    /// Text that is no number and a number whose bucket holds no levels get the same message.
    /// </summary>
    private string? FindProblemWithBucket(string bucket) =>
        DebugField.ParseInt(bucket) is { } number && catalogue.Reader.GetLevelsInBucket(number).Count > 0
            ? null
            : $"There is no bucket \"{bucket}\".";
}
