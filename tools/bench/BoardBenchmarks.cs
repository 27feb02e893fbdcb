using System.Diagnostics;

namespace Sorting.Tools;

/// <summary>The whole game in the level that shows the most items at once.</summary>
public static class BoardBenchmarks
{
    public const int DensestLevel = 6300012;

    private const double LeastTimesRealTime = 200;
    private const int WarmUpGames = 4;

    public static IEnumerable<Benchmark> All =>
        [new("board_idle", Idle), new("board_drag", Dragging), new("board_headless", Headless)];

    private static BenchResult Idle() => OnDensestBoard((game, player) =>
    {
        // The first move starts the countdown.
        player.PlayMove();
        return FrameMeter.Measure(game.Host, ticksEachSecond: true);
    });

    private static BenchResult Dragging() => OnDensestBoard((game, player) =>
    {
        var shelf = game.Game.BoardView.View.Containers.First(each => !each.AllSlotsEmpty());
        player.Press(shelf.Id, shelf.TopLayerData.FirstItemSlot);
        return FrameMeter.Measure(
            game.Host,
            frame => game.Engine.Input.PostMove(new Vector2(600 * MathF.Sin(frame / 20f), 900 * MathF.Cos(frame / 31f))),
            ticksEachSecond: true);
    });

    private static BenchResult Headless()
    {
        for (int i = 0; i < WarmUpGames; i++)
            OnDensestBoard(ClearWithoutDrawing);
        return OnDensestBoard(ClearWithoutDrawing);
    }

    private static BenchResult ClearWithoutDrawing(HeadlessGame game, PointerPlayer player)
    {
        var (start, gameStart) = (Stopwatch.GetTimestamp(), game.Engine.Time);
        string? failure = player.PlayLevel();
        double seconds = game.Engine.Time - gameStart, speed = seconds / Stopwatch.GetElapsedTime(start).TotalSeconds;
        return new BenchResult(
            $"{player.Moves.Count} moves in {seconds:F0} s of play, {speed:F0} x real time",
            failure is null && speed >= LeastTimesRealTime);
    }

    private static BenchResult OnDensestBoard(Func<HeadlessGame, PointerPlayer, BenchResult> measure)
    {
        using var game = new HeadlessGame(LevelLaunch.SecondLevel);
        return measure(game, game.Start(game.Deal(DensestLevel)));
    }
}
