namespace Sorting.Tools;

/// <summary>The home screen at rest, with every widget unlocked.</summary>
public static class HomeBenchmarks
{
    private const int PlayerLevel = 30;
    private const float OpenSeconds = 1;

    public static IEnumerable<Benchmark> All => [new("home_idle", Idle), new("home_after_all", AfterEveryScreen)];

    private static BenchResult Idle()
    {
        using var game = AtHome();
        return FrameMeter.Measure(game.Host, ticksEachSecond: true);
    }

    /// <summary>Screens that have been opened and closed again must leave nothing running and nothing to draw.</summary>
    private static BenchResult AfterEveryScreen()
    {
        using var game = AtHome();
        int before = LiveNodes(game);
        var screens = typeof(GameStates).GetProperties()
            .Select(each => each.GetValue(game.States)).OfType<UIStateBase>().ToList();
        foreach (var screen in screens)
        {
            screen.Activate();
            game.Run(OpenSeconds);
            game.States.Main.Activate();
            game.SettleAtHome();
        }

        var (figures, meetsGoal) = FrameMeter.Measure(game.Host, ticksEachSecond: true);
        int after = LiveNodes(game);
        return new BenchResult(
            $"{FormattableString.Invariant(figures)}; {before} live nodes before {screens.Count} screens, {after} after",
            meetsGoal && after <= before);
    }

    /// <summary>A closed screen's own root stays, but holds nothing that is active.</summary>
    private static int LiveNodes(HeadlessGame game) => game.Host.Root.FindAll<Node>().Count(node => node is not UIBehaviour);

    private static HeadlessGame AtHome()
    {
        var game = new HeadlessGame(new GameSetup().AtLevel(PlayerLevel));
        game.SettleAtHome();
        return game;
    }
}
