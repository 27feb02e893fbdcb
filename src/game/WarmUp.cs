using KiteRally;

namespace Sorting.Game;

/// <summary>
/// Has idle cores pay for the first use of what the start-up will need: libraries, types, fonts and tables. Nothing waits for
/// it or relies on it, and whatever fails here fails again, and is reported, where it is really needed.
/// </summary>
public static class WarmUp
{
    private const int SketchHeight = 64;

    /// <summary>A type of each assembly that declares tuning records.</summary>
    private static readonly Type[] TuningAssemblies =
        [typeof(Wallet), typeof(LevelsReader), typeof(BoardManager), typeof(UIView_KiteRallyMainScreen)];

    public static void Begin()
    {
        Task.Run(UseFirsts);
        Task.Run(DealALevel);
        Task.Run(SketchLoadingScreen);
        Task.Run(SqliteSaveFile.Rehearse);
        Task.Run(UIView_PowerUps.RehearseIcons);
        foreach (var type in TuningAssemblies)
            Task.Run(() => ReadTuningBeside(type));
    }

    /// <summary>
    /// The runtime compiles some of its own code at its first use, as it was not precompiled for any x64 processor: an
    /// identifier's text, which the start-up's first steps make, and the writer of the JSON that variables are stored in.
    /// </summary>
    private static void UseFirsts()
    {
        _ = Guid.NewGuid().ToString();
        _ = JsonFormat.Fields.Write(new[] { "\"" });
    }

    private static void DealALevel()
    {
        using var host = new HeadlessHost();
        var content = new LevelContent(ContentFolder.Shipped);
        var items = new ItemsManager(content.Pictures, new ItemThemesVariable_Configurable(), name => Pictures.Get(name));
        var config = new LevelsConfig(
            new LevelsProgressionVariable_Configurable(),
            new LevelsExclusionListVariable_Configurable(),
            new ObstaclesParametersVariable_Configurable());
        var reader = new LevelsReader(content, items, new IntVariable(), new RandomLevelVariable(""), config);
        var level = reader.Parse(content.LinesOf(LevelsReader.SpecificBucketId)[0], LevelDifficulty.Hard, 0);
        level.InitializeDynamicData();
        var board = new BoardData();
        board.Initialize(level, playerLevel: 0, GameType.Progression);
        _ = new BoardLayout(board);
    }

    private static void SketchLoadingScreen()
    {
        using var host = new HeadlessHost();
        host.Root.Add(LoadingScreen.Create().With(new Label(TextStyles.Body, "Level 1")));
        host.Render(SketchHeight * 9 / 16, SketchHeight).Dispose();
    }

    /// <summary>Reads each shipped tuning record once, which leaves the shape of each record type in them known.</summary>
    private static void ReadTuningBeside(Type neighbour)
    {
        foreach (var type in neighbour.Assembly.GetTypes().Where(IsShippedTuning))
            Activator.CreateInstance(type);
    }

    private static bool IsShippedTuning(Type type)
    {
        if (type.IsAbstract || type.ContainsGenericParameters || type.GetConstructor(Type.EmptyTypes) is null)
            return false;
        for (var ancestor = type.BaseType; ancestor is not null; ancestor = ancestor.BaseType)
        {
            if (ancestor.IsGenericType && ancestor.GetGenericTypeDefinition() == typeof(Variable_Configurable<>))
                return true;
        }

        return false;
    }
}
