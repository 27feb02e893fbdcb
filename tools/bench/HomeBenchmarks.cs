namespace Sorting.Tools;

/// <summary>The home screen at rest, with every widget unlocked.</summary>
public static class HomeBenchmarks
{
    private const int PlayerLevel = 30;

    public static IEnumerable<Benchmark> All => [new("home_idle", Idle)];

    private static BenchResult Idle()
    {
        using var game = new HeadlessGame(new GameSetup().AtLevel(PlayerLevel));
        game.SettleAtHome();
        return FrameMeter.Measure(game.Host, ticksEachSecond: true);
    }
}
