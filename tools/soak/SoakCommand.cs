using System.CommandLine;

namespace Sorting.Tools;

/// <summary>The <c>soak</c> verb.</summary>
public static class SoakCommand
{
    private const int Steps = 150;

    public static Command Create()
    {
        var games = new CountOption("--games", "How many levels to play.", usual: 200);
        var seed = new Option<int>("--seed") { Description = "That of the first game; the others follow it." };
        var command = new Command("soak", "Plays levels carelessly, checking the board at every frame.") { games, seed };
        command.SetAction(parsed => Run(parsed.GetValue(seed), parsed.GetValue(games)));
        return command;
    }

    private static int Run(int firstSeed, int games)
    {
        int failed = 0;
        int powerUps = 0;
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        Parallel.For(firstSeed, firstSeed + games, options, seed =>
        {
            try
            {
                using var player = new CarelessPlayer(seed);
                player.Play(Steps);
                Interlocked.Add(ref powerUps, player.PowerUpsUsed);
            }
            catch (Exception fault)
            {
                Interlocked.Increment(ref failed);
                Console.WriteLine($"seed {seed}: {(games == 1 ? fault.ToString() : fault.Message)}");
            }
        });

        Console.WriteLine($"{games} games, {powerUps} power-ups used, {failed} failed");
        return failed == 0 ? 0 : 1;
    }
}
