namespace Sorting.Meta;

/// <summary>The ladder that a streak climbs: milestones laid end to end, each with a chest at its end.</summary>
public sealed class WinStreakLadderConfig : ICheckedRecord
{
    public bool enabled;
    public int unlock_level;
    public Milestone[] milestones = [];

    public string? FindProblem() =>
        !enabled ? null
        : milestones.Length == 0 ? "An enabled ladder needs a milestone."
        : milestones.Any(milestone => milestone.streak < 1) ? "Every milestone needs a streak of at least 1."
        : milestones.Sum(milestone => (long)milestone.streak) > int.MaxValue ? "The ladder is too long to count."
        : milestones.FirstProblem(milestone => RecordChecks.Rewards($"'{milestone.id}'", milestone.rewards));

    /// <summary>The streak at which the milestone with this id begins; the ladder's whole length when there is none.</summary>
    public int GetStart(string id) =>
        milestones.TakeWhile(milestone => milestone.id != id).Aggregate(0, (start, milestone) => start + milestone.streak);

    /// <summary>The milestone that a streak is climbing; null past the last one.</summary>
    public Milestone? GetMilestone(int winStreak) => Ends().FirstOrDefault(step => winStreak < step.End).Milestone;

    public Milestone? GetMilestoneEndingAt(int winStreak) => Ends().FirstOrDefault(step => winStreak == step.End).Milestone;

    private IEnumerable<(Milestone Milestone, int End)> Ends()
    {
        int end = 0;
        foreach (var milestone in milestones)
            yield return (milestone, end += milestone.streak);
    }

    public sealed class Milestone
    {
        public string id = "";

        /// <summary>The wins that this milestone spans, not the streak at its end.</summary>
        public int streak;
        public ItemEntryArray rewards = new();

        /// <summary>The first run of digits in the id; empty when it has none.</summary>
        public string Tier => string.Concat(id.SkipWhile(each => !char.IsAsciiDigit(each)).TakeWhile(char.IsAsciiDigit));
    }
}

public sealed class WinStreakLadderVariable_Configurable() : Variable_Configurable<WinStreakLadderConfig>("win_streak_ladder");
