/*
 * Defines the command that turns registered shots into PNG files and reports what is wrong with
 * them. Create parses the options and hands the chosen shots to Run, which calls Take for up to
 * four at a time. Take owns one game per shot and returns its problems as text, an empty array
 * meaning success. The exit code is 0 only if no shot had problems.
 */
using System.CommandLine;

namespace Sorting.Tools;

/// <summary>The <c>shots</c> verb: a PNG of every registered screen, each from a game of its own.</summary>
public static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var only = new OnlyOption<Shot>(Shots.All, shot => shot.Name);
        var language = new Option<string>("--language") { Description = "Its code.", DefaultValueFactory = _ => "en" };
        var height = new CountOption("--height", "In pixels.", usual: 1920) { Least = 160, Most = 4096 };
        language.AcceptOnlyFromAmong([.. LanguagePage.Shipped.Select(page => page.Culture)]);

        var command = new Command("shots", "Takes a screenshot of every screen, and checks its lettering.")
        {
            folder, only, language, height,
        };
        // An absent or empty choice fails the list pattern, so the whole list is taken.
        command.SetAction(parsed => Run(
            parsed.GetRequiredValue(folder),
            parsed.GetValue(only) is [_, ..] chosen ? chosen : [.. Shots.All],
            parsed.GetRequiredValue(language),
            parsed.GetValue(height)));
        return command;
    }

    private static int Run(DirectoryInfo folder, Shot[] shots, string language, int height)
    {
        const int gamesAtOnce = 4;
        folder.Create();
        int failed = 0;
        Parallel.ForEach(shots, new ParallelOptions { MaxDegreeOfParallelism = gamesAtOnce }, shot =>
        {
            string[] problems = Take(shot, Path.Combine(folder.FullName, $"{shot.Name}.png"), language, height);
            // Name and problems go out in a single write, so that shots running in parallel do not
            // mix their lines.
            Console.WriteLine(string.Join("\n  ", [shot.Name, .. problems]));
            if (problems.Length > 0)
                Interlocked.Increment(ref failed);
        });

        Console.WriteLine($"{shots.Length} shots in {folder}, {failed} with problems");
        return failed == 0 ? 0 : 1;
    }

    private static string[] Take(Shot shot, string path, string language, int height)
    {
        try
        {
            using var game = new HeadlessGame(shot.Setup with { Culture = language });
            shot.Stage(game);
            // Width follows from height at 9:16 in whole numbers, so 1920 gives 1080 and 161 gives
            // 90.
            game.Host.Screenshot(path, height * 9 / 16, height);
            // Problems is lazy, so its results are copied into an array here, before the game is
            // disposed.
            return [.. TextCheck.Problems(game.Host.Root)];
        }
        catch (Exception exception)
        {
            // An exception counts as this shot's problem and does not stop the parallel loop.
            return [exception.ToString()];
        }
    }
}
