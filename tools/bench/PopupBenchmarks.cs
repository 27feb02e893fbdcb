namespace Sorting.Tools;

/// <summary>The popups that take longest to draw, staged as for their screenshots and left to come to rest.</summary>
public static class PopupBenchmarks
{
    private const float SettleSeconds = 5;

    /// <summary>A popup leaves most of the frame to what the game may be doing beneath it.</summary>
    private const double BudgetMilliseconds = 10;

    public static IEnumerable<Benchmark> All =>
    [
        new("popup_wheel", () => Measure("wheel_for_an_ad")),
        new("popup_rewards", () => Measure("rewards_five")),
        new("popup_won", () => Measure("flow_won_bonus")),
    ];

    private static BenchResult Measure(string shotName)
    {
        var shot = Shots.All.Single(each => each.Name == shotName);
        using var game = new HeadlessGame(shot.Setup);
        shot.Stage(game);
        game.Run(SettleSeconds);
        return FrameMeter.Measure(game.Host, ticksEachSecond: true, budget: BudgetMilliseconds);
    }
}
