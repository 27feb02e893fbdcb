/*
 * Shares the minutes asked for among saves, plays each with a new Monkey under its own seed, and
 * prints one tally for them all.
 */
namespace Sorting.Tools;

/// <summary>The <c>monkey</c> verb.</summary>
public static class MonkeyCommand
{
    private const int MinutesPerSave = 10;

    public static Command Create() => SeededTrials.CreateVerb(
        "monkey",
        "Abuses the whole game at random, checking it at every frame. Games with odd seeds get bad records.",
        new CountOption("--minutes", $"Of game time, {MinutesPerSave} to a save.", usual: 6 * MinutesPerSave),
        Passes);

    private static bool Passes(SeededTrials trials, int minutes)
    {
        var tally = new Tally();
        // Rounds up, so 25 minutes take 3 saves.
        int saves = (minutes + MinutesPerSave - 1) / MinutesPerSave;
        int failed = trials.Run(saves, Play, seed => $"monkey --seed {seed} --minutes {MinutesOf(seed)}");
        Console.WriteLine($"{tally}\n{minutes} minutes of game time, {failed} saves failed");
        return failed == 0;

        // The last save gets the remainder: 25 minutes make 10, 10 and 5, counted by the seed's
        // distance from the first.
        int MinutesOf(int seed) => Math.Min(MinutesPerSave, minutes - ((seed - trials.FirstSeed) * MinutesPerSave));

        void Play(int seed)
        {
            using var monkey = new Monkey(seed, tally, trials.Traces ? Console.WriteLine : null);
            monkey.Run(TimeSpan.FromMinutes(MinutesOf(seed)));
        }
    }
}
