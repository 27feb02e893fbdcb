namespace Sorting.Tools;

/// <summary>
/// The popups that take longest to draw, each measured for five seconds from the frame that opens it, through all that moves
/// as it opens: the level won's confetti, its rays, its cat and its counting gems. Every frame, the opening one with the step
/// that opens the popup, is due within the budget.
/// </summary>
public static class PopupBenchmarks
{
    /// <summary>Frames of what lies beneath, before the popup opens.</summary>
    private const int FramesBefore = 30;

    /// <summary>Enough for the window to have built and painted ahead every view in the time that frames leave over.</summary>
    private const int StepsAhead = 200;

    /// <summary>A popup leaves most of the frame to what the game may be doing beneath it.</summary>
    private const double BudgetMilliseconds = 10;

    private const int BonusLevel = 9;
    private const int WonShards = 47;

    public static IEnumerable<Benchmark> All =>
    [
        new("popup_wheel", () => Measure(new GameSetup().AtLevel(ShopShots.LevelWithEveryOffer), game =>
        {
            game.SettleAtHome();
            game.Economy.Wheel.ConsumeSpin(isFree: true);
        }, game => game.States.WheelOfFortune.Activate())),
        new("popup_rewards", () => Measure(
            new GameSetup().AtLevel(5),
            game => game.GoHome(),
            game => RewardShots.Deliver(game, prizes: 5, "star_chest", RewardChest.Star))),
        new("popup_won", () => Measure(new GameSetup().AtLevel(BonusLevel), game =>
        {
            game.StartLevel();
            game.Board.CollectStars(completed: true);
            game.Board.CollectGemsShards(WonShards);
        }, game => game.Gameplay.Manager.CompleteLevel())),
    ];

    /// <summary>As in the window, no frame waits for a picture, and the views have been readied ahead.</summary>
    private static BenchResult Measure(GameSetup setup, Action<HeadlessGame> before, Action<HeadlessGame> open)
    {
        using var game = new HeadlessGame(setup);
        before(game);
        var opening = new FrameMeter.Opening(renderer =>
        {
            var ahead = new ViewsAhead(game.Game.States.System, renderer);
            for (int step = 0; step < StepsAhead; step++)
            {
                ahead.Prepare(game.Engine);
                renderer.FinishPainting(game.Engine);
            }

            renderer.PictureWait = TimeSpan.Zero;
            return () => ahead.Prepare(game.Engine);
        }, () => open(game));
        return FrameMeter.Measure(game.Host, budget: BudgetMilliseconds, warmUpFrames: FramesBefore, opening: opening);
    }
}
