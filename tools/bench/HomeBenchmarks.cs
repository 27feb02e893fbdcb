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
        int before = EnabledNodes(game);
        var screens = game.Host.Root.FindAll<UIBehaviour>().SelectMany(view => view.activeStates).Distinct().ToList();
        foreach (var screen in screens)
        {
            screen.Activate();
            game.Run(OpenSeconds);
            game.Game.States.Main.Activate();
            game.SettleAtHome();
        }

        var (figures, meetsGoal) = FrameMeter.Measure(game.Host, ticksEachSecond: true);
        int after = EnabledNodes(game);
        return new BenchResult(
            $"{FormattableString.Invariant(figures)}; {before} live nodes before {screens.Count} screens, {after} after",
            meetsGoal && after <= before);
    }

    private static int EnabledNodes(HeadlessGame game) => game.Host.Root.FindAll<Node>().Count(node => node.IsEnabled);

    private static HeadlessGame AtHome()
    {
        var game = new HeadlessGame(new GameSetup().AtLevel(PlayerLevel));
        game.SettleAtHome();
        return game;
    }
}
