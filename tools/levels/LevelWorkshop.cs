namespace Sorting.Tools;

/// <summary>The level rules over a content folder, with no game around them. Any thread may deal boards.</summary>
public sealed class LevelWorkshop
{
    private const int Time = 300;

    private readonly ThreadLocal<Engine> _engines = new(() => new Engine(new ManualClock(), new RandomSource(0)));

    public LevelWorkshop(ContentFolder folder)
    {
        Folder = folder;
        Content = new LevelContent(folder);
        Progression = Record<LevelsProgressionData>("levels_progression");
        Themes = Record<ItemThemesData>("item_themes");
        Items = new ItemsManager(Content.Pictures, Themes, name => Pictures.Get(name));
        var config = new LevelsConfig(
            Progression,
            Record<LevelsExclusionListConfig>("levels_exclusion_list"),
            Record<ObstaclesParametersConfig>("obstacles_parameters"));
        Reader = new LevelsReader(Content, Items, new IntVariable(), new RandomLevelVariable(""), config);
    }

    public ContentFolder Folder { get; }

    public LevelContent Content { get; }

    public Variable_Configurable<LevelsProgressionData> Progression { get; }

    public Variable_Configurable<ItemThemesData> Themes { get; }

    public ItemsManager Items { get; }

    public LevelsReader Reader { get; }

    public GameResultSimulator Simulator { get; } = new();

    /// <summary>The fresh board of a line, with no theme and no mystery items.</summary>
    /// <exception cref="LevelFormatException">The line cannot be built.</exception>
    public BoardData Deal(string line, LevelDifficulty difficulty, int? seed = null)
    {
        _engines.Value?.MakeCurrent();
        var level = Reader.Parse(line, difficulty, Time);
        level.Seed = seed ?? level.Seed;
        level.InitializeDynamicData();
        var board = new BoardData();
        board.Initialize(level, playerLevel: 0, GameType.Progression);
        return board;
    }

    public BoardData Solve(string line, LevelDifficulty difficulty, int? seed = null) =>
        Simulator.SimulateGameResult(Deal(line, difficulty, seed));

    /// <summary>The lines that an entry can lead to: those it lists, or else all of its buckets.</summary>
    public IEnumerable<string> LinesOf(ProgressionData entry) => entry.Levels is { Length: > 0 } ids
        ? ids.Select(id => Reader.GetLevel(id / LevelsReader.LevelMaskId, id)).OfType<string>()
        : (entry.Buckets ?? []).SelectMany(Reader.GetLevelsInBucket);

    private Variable_Configurable<T> Record<T>(string key) => new(key, LevelContent.Read<T>(Folder, $"config/{key}.json"));
}
