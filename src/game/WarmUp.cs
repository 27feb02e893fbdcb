using System.Runtime.CompilerServices;

namespace Sorting.Game;

/// <summary>
/// Has idle cores pay for the first use of what the start-up will need: libraries, types, fonts and tables. Nothing waits for
/// it or relies on it, and whatever fails here fails again, and is reported, where it is really needed.
/// </summary>
public static class WarmUp
{
    private const int SketchHeight = 64;

    public static void Begin()
    {
        Task.Run(DealALevel);
        Task.Run(SketchLoadingScreen);
        Task.Run(SqliteSaveFile.Rehearse);
        foreach (var type in new[] { typeof(Art), typeof(Facade), typeof(Wallet), typeof(BoardManager), typeof(LoadingScreen) })
            Task.Run(() => InitializeTypesBeside(type));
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

    private static void InitializeTypesBeside(Type neighbour)
    {
        foreach (var type in neighbour.Assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
    }
}
