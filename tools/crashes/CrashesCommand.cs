/*
 * Checks that a game killed in mid-play keeps its progress. Each round rehearses gestures on the
 * last known save, reopens the windowed game on the same folder, performs them, kills it and
 * compares the save with what was seen before. The save left by one kill is what the next round
 * must find. An exception on the way ends the run with exit code 1.
 */
using System.CommandLine;
using static Sorting.Tools.BoardChecks;

namespace Sorting.Tools;

/// <summary>The <c>crashes</c> verb: one player's game, from the first launch on, killed again and again in play.</summary>
public static class CrashesCommand
{
    private const float LongestLife = 14;

    /// <summary>A win is in the log at once, and in the save when its frame has ended.</summary>
    private const float LongestFrame = 1.5f;

    public static Command Create()
    {
        var kills = new CountOption("--kills", "How often to kill it.", usual: 50);
        var seed = new Option<int>("--seed") { Description = "Decides the moments." };
        var command = new Command("crashes", "Plays the real window, kills it, and checks its save. Run it under xvfb-run.")
        {
            kills, seed,
        };
        command.SetAction(parsed => Run(parsed.GetValue(kills), new RandomSource(parsed.GetValue(seed))));
        return command;
    }

    private static int Run(int kills, RandomSource random)
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            CrashRepeatedly(folder.FullName, kills, random);
        }
        catch (Exception fault)
        {
            Console.WriteLine($"{fault.Message} The game's files are kept in {folder.FullName}.");
            return 1;
        }

        folder.Delete(recursive: true);
        Console.WriteLine($"Killed {kills} times, and reopened each time with a sound save and its progress.");
        return 0;
    }

    private static void CrashRepeatedly(string folder, int kills, RandomSource random)
    {
        // Missing entries count as 0, so the first launch has nothing to live up to.
        var save = new SaveSnapshot([]);
        for (int kill = 1; kill <= kills; kill++)
        {
            // At least LongestFrame, or the first sleep would be negative. A life of 10 s sleeps
            // 8.5 s, reads the log, and sleeps the other 1.5 s.
            float life = random.Range(LongestFrame, LongestLife);
            var gestures = Rehearsal.Of(save, life, random);
            using var game = Reopen(folder, save);
            game.Perform(gestures);
            Thread.Sleep(TimeSpan.FromSeconds(life - LongestFrame));
            // Read a full LongestFrame before the kill, so that a win found here has had time to
            // reach the save. A win logged later may not have.
            int won = new LogFiles(folder).HighestLevelWon;
            Thread.Sleep(TimeSpan.FromSeconds(LongestFrame));
            var lastSeen = SaveSnapshot.Read(folder);
            game.Kill();

            save = SaveSnapshot.ReadACopy(folder);
            Require(save.IsAsFarAs(lastSeen), $"Before the kill the save was at {lastSeen}, and after it at {save}.");
            Require(save.LevelsWon >= won, $"Level {won} was won, and the save is at {save}.");
            CheckForComplaints(folder);
            Console.WriteLine(FormattableString.Invariant($"kill {kill} after {life:F1} s: {save}"));
        }

        // A save is tested by the next round's reopening, so the last kill needs one of its own.
        Reopen(folder, save).Dispose();
        CheckForComplaints(folder);
        Require(save.LevelsWon > 0, "No level was won, so there was no progress to lose.");
    }

    private static WindowedGame Reopen(string folder, SaveSnapshot left)
    {
        var game = new WindowedGame(folder);
        var found = SaveSnapshot.Read(folder);
        // IsAsFarAs ignores gems, so they are compared here: after 40, finding 50 passes and 39
        // fails.
        if (found.IsAsFarAs(left) && found.Gems >= left.Gems)
            return game;

        // The caller never receives this game, so its using cannot end the process.
        game.Dispose();
        throw new InvalidOperationException($"The game was killed at {left}, and has reopened at {found}.");
    }

    private static void CheckForComplaints(string folder)
    {
        if (new LogFiles(folder).FirstError is { } error)
            Fail($"The game has logged an error: {error}");
        Require(Directory.GetFiles(folder, "*unreadable*").Length == 0, "The game has set its save aside as unreadable.");
    }
}
