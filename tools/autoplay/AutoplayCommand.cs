/*
 * Sets up an unattended run of the game and reports how it went. Create declares the options and
 * passes their values to Run, which owns the data folder and the game. Play then drives an
 * Autoplayer until enough levels are won, with a Camera listening to its Diary if pictures are
 * wanted. A fault anywhere in the run ends in Run, which prints it with the seed and the folder
 * and returns 1.
 */
using System.CommandLine;

namespace Sorting.Tools;

/// <summary>The <c>autoplay</c> verb: a new player's first so many levels, and all that comes between them.</summary>
public static class AutoplayCommand
{
    private const int LevelsALine = 10;

    public static Command Create()
    {
        var levels = new CountOption("--levels", "How many levels to win.", usual: 30);
        var seed = new Option<long>("--seed")
        {
            Description = "The same seed repeats a run. With an even one the player never pays in the store.",
            DefaultValueFactory = _ => 1,
        };
        var shots = new Option<DirectoryInfo>("--shots") { HelpName = "DIR", Description = "Keeps pictures of the run there." };
        var data = new Option<DirectoryInfo>("--data")
        {
            HelpName = "DIR",
            Description = "Plays on this data folder, and keeps it, so that the game can be opened on the save.",
        };
        var command = new Command("autoplay", "Plays the game by pointer from an empty data folder.")
        {
            levels, seed, shots, data,
        };
        command.SetAction(parsed =>
            Run(parsed.GetValue(levels), parsed.GetValue(seed), parsed.GetValue(shots), parsed.GetValue(data)));
        return command;
    }

    private static int Run(int levels, long seed, DirectoryInfo? shots, DirectoryInfo? kept)
    {
        shots?.Create();
        // A folder named by the user is kept whatever happens. A temporary one is deleted after
        // success and left after a failure, because its save and logs are needed to find the
        // fault.
        var data = kept ?? Directory.CreateTempSubdirectory("sorting-autoplay-");
        try
        {
            // The block ends before the folder is deleted, so the game has been disposed and no
            // longer works on the files in it.
            using (var game = new HeadlessGame(new GameSetup { Seed = seed, DataFolder = data.FullName }))
            {
                Play(game, levels, seed, shots);
                game.Engine.Quit();
            }

            if (kept is null)
                data.Delete(recursive: true);
            return 0;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine(fault);
            Console.WriteLine($"Autoplay failed with --seed {seed}. Its save and logs are in {data.FullName}");
            return 1;
        }
    }

    private static void Play(HeadlessGame game, int levels, long seed, DirectoryInfo? shots)
    {
        var player = new Autoplayer(game, seed);
        // The camera follows the diary's frames and not the engine's, because the diary attaches
        // itself again whenever the game is reopened.
        if (shots is not null)
            player.Diary.FrameEnded += new Camera(game, shots, player.Diary).OnFrameEnded;

        // LevelsWon is the player's level in the save, so a save that already stands at 12 would
        // need 18 more wins to reach 30.
        while (player.LevelsWon < levels)
        {
            player.WinLevel();
            if (player.LevelsWon % LevelsALine == 0)
                Console.WriteLine($"level {player.LevelsWon} won after {Minutes(player)} minutes of game time");
        }

        string met = string.Join(", ", player.Diary.Met.Select(entry => $"{entry.Key} {entry.Value}"));
        Console.WriteLine($"{player.LevelsWon} levels won with seed {seed} in {Minutes(player)} minutes of game time; met {met}");
    }

    /// <summary>
    /// The cast drops the fraction: 119 seconds count as 1 minute.
    /// </summary>
    private static int Minutes(Autoplayer player) => (int)TimeSpan.FromSeconds(player.Diary.Seconds).TotalMinutes;
}
