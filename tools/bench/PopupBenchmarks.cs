namespace Sorting.Tools;

/// <summary>
/// The popups that take longest to draw, staged as for their screenshots and measured from then on for five seconds, through
/// what moves as they open: the level won's confetti, its rays and its counting gems.
/// </summary>
public static class PopupBenchmarks
{
    /// <summary>Enough for the pictures that the popup shows to be painted, as a window paints them ahead.</summary>
    private const int FramesToPaint = 6;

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
        return FrameMeter.Measure(game.Host, budget: BudgetMilliseconds, warmUpFrames: FramesToPaint, opens: true);
    }
}
