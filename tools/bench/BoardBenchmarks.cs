/*
 * Measures the whole game on a board: three benchmarks time its frames through FrameMeter, and the
 * fourth how many times faster than real time a level is cleared undrawn. All but the themed one
 * go through OnDensestBoard, which gives each measurement a new game and disposes it afterwards.
 */
using System.Diagnostics;

namespace Sorting.Tools;

/// <summary>The whole game in the level that shows the most items at once.</summary>
public static class BoardBenchmarks
{
    public const int DensestLevel = 6300012;

    private const double LeastTimesRealTime = 200;
    private const int Games = 15;
    private const int ThemedLevel = 33;

    public static IEnumerable<Benchmark> All =>
        [new("board_idle", Idle), new("board_themed", Themed), new("board_drag", Dragging), new("board_headless", Headless)];

    private static BenchResult Idle() => OnDensestBoard((game, player) =>
    {
        // The first move starts the countdown.
        player.PlayMove();
        return FrameMeter.Measure(game.Host, ticksEachSecond: true);
    });

    /// <summary>In a later chapter, whose shelves are tinted and which shows a banner.</summary>
    private static BenchResult Themed()
    {
        using var game = new HeadlessGame(new GameSetup().AtLevel(ThemedLevel));
        game.SettleAtHome();
        game.StartLevel();
        return FrameMeter.Measure(game.Host, ticksEachSecond: true);
    }

    private static BenchResult Dragging() => OnDensestBoard((game, player) =>
    {
        // A shelf with something left on it is needed, as the press takes its first item. Nothing
        // here releases the pointer, so the moves below follow a press.
        var shelf = game.Game.BoardView.View.Containers.First(each => !each.AllSlotsEmpty());
        player.Press(shelf.Id, shelf.TopLayerData.FirstItemSlot);
        // The two periods differ, about 126 and 195 frames, so the pointer sweeps over the board
        // instead of retracing one ellipse.
        return FrameMeter.Measure(
            game.Host,
            frame => game.Engine.Input.PostMove(new Vector2(600 * MathF.Sin(frame / 20f), 900 * MathF.Cos(frame / 31f))),
            ticksEachSecond: true);
    });

    /// <summary>The median of several games, after those in which the runtime is still compiling.</summary>
    private static BenchResult Headless()
    {
        double[] speeds = [.. Enumerable.Range(0, 2 * Games).Select(_ => OnDensestBoard(ClearWithoutDrawing))];
        // Of the 30 games the first 15 are dropped. Index 15 / 2 = 7 of the sorted rest has seven
        // on either side.
        double speed = speeds[Games..].Order().ElementAt(Games / 2);
        return new BenchResult($"five moves a second, not drawn: {speed:F0} x real time", speed >= LeastTimesRealTime);
    }

    /// <summary>
    /// Divides game seconds by real ones: 300 played in 1.5 gives 200. A level not cleared throws,
    /// and so never enters the median.
    /// </summary>
    private static double ClearWithoutDrawing(HeadlessGame game, PointerPlayer player)
    {
        var (start, gameStart) = (Stopwatch.GetTimestamp(), game.Engine.Time);
        return player.PlayLevel() is { } failure
            ? throw new InvalidOperationException($"The densest level was not cleared: {failure}.")
            : (game.Engine.Time - gameStart) / Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    private static T OnDensestBoard<T>(Func<HeadlessGame, PointerPlayer, T> measure)
    {
        using var game = new HeadlessGame(GameSetup.SecondLevel);
        return measure(game, game.StartBoard(game.Deal(DensestLevel)));
    }
}
