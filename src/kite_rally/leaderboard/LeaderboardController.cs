/*
 * Computes places afresh from the system's record at each call and stores none. Participants puts
 * a new entry for the player before the record's opponents, and Standing turns score and finish
 * order into a pair that sorts best first, where a finish order of 0 counts as last.
 * GetRankedEntries gives everyone a separate rank, while GetPositionInLeaderboard only counts who
 * is ahead.
 */
namespace KiteRally;

/// <summary>Ranks by score, then by who finished first; in a dead heat the player leads, then the earlier opponent.</summary>
public sealed class LeaderboardController(
    KiteRallySystem system, IPlayerProfileProvider? playerProfileProvider, IOpponentProvider? opponentProvider)
{
    public const int PodiumSize = 3;

    private PlayerData[] Opponents => system.Data.Opponents ?? [];

    private PlayerData[] Participants =>
    [
        new()
        {
            Score = system.PlayerScore,
            FinishOrder = system.Data.FinishOrder,
            LastViewedScore = system.Data.LastViewedPlayerScore,
        },
        .. Opponents,
    ];

    /// <summary>Not sorted: the player comes first, then the opponents in their order.</summary>
    public List<RankedEntry> GetRankedEntries()
    {
        // Read once, because each read makes a new player entry, while the ranks below are found
        // by looking up these same entries.
        var participants = Participants;
        participants[0].Name = playerProfileProvider?.Name;
        foreach (var (index, opponent) in Opponents.Index())
            opponent.Name = opponentProvider?.GetName(index) ?? opponent.Name;

        // OrderBy is stable, so equal standings keep the order of participants, which puts the
        // player before an opponent who is level.
        var ranking = participants.OrderBy(each => Standing(each.Score, each.FinishOrder)).ToList();
        return [.. participants.Select(each => new RankedEntry(each, ranking.IndexOf(each) + 1))];
    }

    public int GetPlayerPosition() => GetPositionInLeaderboard(system.PlayerScore, system.Data.FinishOrder);

    /// <summary>
    /// Only those strictly ahead count, so equals share the better place: a score of 5 against 7,
    /// 5, 3 and 0, with nobody finished, is second.
    /// </summary>
    public int GetPositionInLeaderboard(int score, int finishOrder) =>
        1 + Participants.Count(each => Standing(each.Score, each.FinishOrder).CompareTo(Standing(score, finishOrder)) < 0);

    /// <summary>
    /// The player counts towards the three as well.
    /// </summary>
    public bool PodiumFull() => Participants.Count(each => each.Score >= system.Rules.levels_per_event) >= PodiumSize;

    /// <summary>The smaller is ahead.</summary>
    private static (int, int) Standing(int score, int finishOrder) => (-score, finishOrder > 0 ? finishOrder : int.MaxValue);
}

public readonly record struct RankedEntry(PlayerData Player, int Rank);
