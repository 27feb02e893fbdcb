namespace Sorting.Screens;

/// <summary>A milestone as the ladder's views show it: its art, the streaks that it spans, and the player's own.</summary>
internal sealed record LadderStep(WinStreakAssetsData Art, int Start, int End, int Streak)
{
    public bool IsLocked => Streak < Start;

    public bool IsCompleted => Streak >= End;

    public bool IsCurrent => !IsLocked && !IsCompleted;

    public static LadderStep? Find(WinStreakManager winStreak, string id)
    {
        if (winStreak.GetWinStreakLadderMilestone(id) is not { } milestone || winStreak.GetEventArt(id) is not { } art)
            return null;

        int start = winStreak.GetWinStreakLadderItemStart(id);
        return new LadderStep(art, start, start + milestone.streak, winStreak.CurrentLadderWinStreak);
    }
}
