/*
 * Runs one CarelessPlayer per seed through SeededTrials and succeeds only if no trial failed.
 */
namespace Sorting.Tools;

/// <summary>The <c>soak</c> verb.</summary>
public static class SoakCommand
{
    /// <summary>
    /// At one rest every 12 steps, a level that lasts all 150 gets 12 rests.
    /// </summary>
    private const int Steps = 150;

    public static Command Create() => SeededTrials.CreateVerb(
        "soak",
        "Plays levels carelessly, checking the board at every frame.",
        new CountOption("--games", "How many levels to play.", usual: 200),
        Passes);

    private static bool Passes(SeededTrials trials, int games)
    {
        int powerUps = 0;
        int failed = trials.Run(games, Play, seed => $"soak --seed {seed} --games 1");
        Console.WriteLine($"{games} games, {powerUps} power-ups used, {failed} failed");
        return failed == 0;

        void Play(int seed)
        {
            using var player = new CarelessPlayer(seed);
            player.Play(Steps);
            // Added atomically in case trials overlap; a game that throws in Play adds nothing.
            Interlocked.Add(ref powerUps, player.PowerUpsUsed);
        }
    }
}
