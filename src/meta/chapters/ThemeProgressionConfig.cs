namespace Sorting.Meta;

/// <summary>The chapters in the order of play, with the gifts along and at the end of each.</summary>
public sealed class ThemeProgressionConfig : ICheckedRecord
{
    /// <summary>Every reward point is listed in memory, so the road has to end somewhere.</summary>
    public const int HighestLevel = 100_000;

    public bool enabled;
    public List<Chapter> chapters = [];

    public string? FindProblem() => chapters.Count == 0
        ? "There is no chapter."
        : chapters.FirstProblem(chapter => chapter.FindProblem());

    public sealed class Chapter
    {
        public string theme = "";

        /// <summary>The first player level, counted from 0, after the chapter.</summary>
        public int end_level;

        /// <summary>Repeated in order until the chapter ends.</summary>
        public Milestone[] milestones = [];

        public ItemEntryArray end_rewards = new();

        internal string? FindProblem()
        {
            if (end_level is < 1 or > HighestLevel)
                return $"The end_level of chapter '{theme}' is not between 1 and {HighestLevel}.";
            if (milestones.Length == 0)
                return $"Chapter '{theme}' has no milestone.";

            return milestones.FirstOrDefault(milestone => milestone.levels is < 1 or > HighestLevel) is { } faulty
                ? $"The levels of milestone '{faulty.id}' are not between 1 and {HighestLevel}."
                : RecordChecks.Rewards($"chapter '{theme}'", end_rewards)
                    ?? milestones.FirstProblem(milestone => RecordChecks.Rewards($"'{milestone.id}'", milestone.rewards));
        }

        public sealed class Milestone
        {
            public string id = "";

            /// <summary>The distance from the reward point before it.</summary>
            public int levels;

            public ItemEntryArray rewards = new();
        }
    }
}

public sealed class ThemeProgressionVariable_Configurable() : Variable_Configurable<ThemeProgressionConfig>("theme_progression");
