using Sorting.Desktop;

namespace Sorting.Tools;

/// <summary>The pointer at a moment, in seconds from the start.</summary>
public readonly record struct Gesture(double Time, Vector2 Position, bool IsDown);

/// <summary>Finds what to do in a window that it cannot see into, by playing the same save without one first.</summary>
public static class Rehearsal
{
    /// <summary>It fails if the game finds fault with anything in the save.</summary>
    public static List<Gesture> Of(SaveSnapshot save, float seconds, RandomSource random)
    {
        using var game = new HeadlessGame(
            new GameSetup { Stored = save.Entries, Clock = new ManualClock { UtcNow = new SystemClock().UtcNow } });
        var (engine, pointer) = (game.Engine, game.Engine.Input.Pointer);
        List<Gesture> gestures = [default];
        engine.FrameEnded += () =>
        {
            if ((pointer.Position, pointer.IsDown) != (gestures[^1].Position, gestures[^1].IsDown))
                gestures.Add(new Gesture(engine.RealTime, pointer.Position, pointer.IsDown));
        };

        var player = new EagerPlayer(game, random);
        game.Run(1);
        while (engine.RealTime < seconds)
            player.PlayOn();
        return gestures;
    }
}
