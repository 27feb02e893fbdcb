/*
 * Draws the hours at which an opponent finishes levels, block by block, at a pace read from its
 * settings. GetProgress makes the schedule, and GetConfigSnapshot records the settings behind it
 * as text, so that a later change can be noticed by comparing the two texts.
 */
namespace KiteRally;

/// <summary>Scatters a random number of finished levels over every six hours of an event.</summary>
public sealed class OpponentScheduleStrategy(KiteRallyVariable_Configurable config) : IOpponentScheduleStrategy
{
    public const string MinLvlsPer6H = "min_lvls_per_6h";
    public const string MaxLvlsPer6H = "max_lvls_per_6h";

    private const int BlockHours = 6;

    public float[] GetProgress(int opponentIndex)
    {
        var random = Engine.Current.Random;
        var (fewest, most) = PaceOf(config.Rules.GetBalancing(opponentIndex));
        int duration = config.Rules.duration;
        List<float> hours = [];
        for (int start = 0; start < duration; start += BlockHours)
        {
            // The last block may be shorter but gets the full pace: 20 hours end with a block from
            // 18 to 20.
            float end = Math.Min(start + BlockHours, duration);
            for (int left = random.Range(fewest, most + 1); left > 0; left--)
                hours.Add(random.Range(start, end));
        }

        // Hours within a block are drawn in no order, while the scoring stops at the first one
        // that lies ahead.
        return [.. hours.Order()];
    }

    /// <summary>
    /// Holds the settings before rounding, so 2.4 changed to 2.3 counts as a change though both
    /// mean 2 levels. The invariant format keeps a change of device language from looking like one.
    /// </summary>
    public string GetConfigSnapshot(int opponentIndex)
    {
        var pairs = config.Rules.GetBalancing(opponentIndex);
        var (fewest, most) = (pairs?.GetFloat(MinLvlsPer6H), pairs?.GetFloat(MaxLvlsPer6H));
        return FormattableString.Invariant($"{fewest},{most},{config.Rules.duration}");
    }

    /// <summary>The levels in one block. A maximum below the minimum counts as the minimum.</summary>
    internal static (int Fewest, int Most) PaceOf(List<StringPair>? pairs)
    {
        int Read(string key) => int.CreateSaturating(MathF.Round(pairs.GetFloat(key)));
        // A minimum of 5 with a maximum of 3 gives 5 and 5, so the range to draw from is never
        // reversed. Missing settings read as 0 and give no levels.
        return (Read(MinLvlsPer6H), Math.Max(Read(MinLvlsPer6H), Read(MaxLvlsPer6H)));
    }
}
