using Chapter = Sorting.Meta.ThemeProgressionConfig.Chapter;

namespace Sorting.Meta;

/// <summary>The reward points of one chapter record, and the distances between them.</summary>
internal sealed class RewardRoad
{
    private readonly List<ProgressionRewardData> _points = [];

    public RewardRoad(ThemeProgressionConfig config)
    {
        Config = config;
        InitializeRewardsForLevels();
    }

    public ThemeProgressionConfig Config { get; }

    public IReadOnlyList<ProgressionRewardData> Points => _points;

    /// <summary>Moves a chapter's end past the player, a milestone at a time, and gives the points that this makes.</summary>
    public static List<ProgressionRewardData> Stretch(Chapter chapter, int playerLevel)
    {
        List<ProgressionRewardData> points = [];
        while (IsOverplayed(chapter, playerLevel))
        {
            var milestone = chapter.milestones[points.Count % chapter.milestones.Length];
            chapter.end_level += milestone.levels;
            points.Add(new ProgressionRewardData(chapter.end_level, milestone.rewards, false, milestone.id));
        }

        return points;
    }

    public static bool IsOverplayed(Chapter chapter, int playerLevel) =>
        Math.Min(playerLevel, ThemeProgressionConfig.HighestLevel) >= chapter.end_level;

    public void StretchLastChapter(int playerLevel) => _points.AddRange(Stretch(Config.chapters[^1], playerLevel));

    /// <summary>The lowest point above a level, wherever it stands in the list.</summary>
    public ProgressionRewardData? NextAfter(int level) => _points.Where(point => point.Level > level).MinBy(point => point.Level);

    /// <summary>The level of the highest point that has been reached; 0 before the first.</summary>
    public int LastReached(int level) => _points.Max(point => point.Level <= level ? point.Level : 0);

    private void InitializeRewardsForLevels()
    {
        int start = 0;
        foreach (var (index, chapter) in Config.chapters.Index())
        {
            AddMilestones(chapter, start);
            start = chapter.end_level;
            _points.Add(new ProgressionRewardData(start, chapter.end_rewards, true, $"milestone_{index + 1}_chapterEnd"));
        }
    }

    // A milestone that would fall on or after the chapter's end gives way to the end's own reward.
    private void AddMilestones(Chapter chapter, int level)
    {
        for (int step = 0; ; step++)
        {
            var milestone = chapter.milestones[step % chapter.milestones.Length];
            level += milestone.levels;
            if (level >= chapter.end_level)
                return;

            _points.Add(new ProgressionRewardData(level, milestone.rewards, false, milestone.id));
        }
    }
}
