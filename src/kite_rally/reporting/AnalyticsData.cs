/*
 * Condenses the rally's ranking and the player's score into the flat values that analytics events
 * carry, with the opponents packed into strings.
 */
using System.Globalization;

namespace KiteRally;

/// <summary>How an event stands at one moment, in the form in which it is reported.</summary>
public sealed record AnalyticsData(
    int GlobalProgressionLevel,
    int EventId,
    int PlayerPosition,
    int PlayerScore,
    string OpponentsPosition,
    string OpponentsLevelGap,
    string EventProgress,
    int EventTimeLeft)
{
    public static AnalyticsData Of(KiteRallySystem system)
    {
        var entries = system.GetRankedEntries();
        var (score, target) = (system.PlayerScore, system.Rules.levels_per_event);
        // Entry 0 is taken as the player and skipped, but the indexes are given out before that,
        // so the keys begin at p1: opponents ranked 1 and 3 give "{p1:1,p2:3}".
        string PerOpponent(Func<RankedEntry, int> value) =>
            "{" + string.Join(',', entries.Index().Skip(1).Select(each => $"p{each.Index}:{value(each.Item)}")) + "}";

        // A target of zero or less reports "0.00" instead of dividing by it; a score of 7 out of
        // 20 gives "0.35".
        return new AnalyticsData(
            system.PlayerLevel + 1,
            system.Data.EventOccurrence,
            entries[0].Rank,
            score,
            PerOpponent(entry => entry.Rank),
            PerOpponent(entry => entry.Player.Score - score),
            (target > 0 ? (float)score / target : 0).ToString("F2", CultureInfo.InvariantCulture),
            (int)system.EventTimer.GetRemainingTime().TotalSeconds);
    }
}
