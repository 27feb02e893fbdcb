using Chapter = Sorting.Meta.ThemeProgressionConfig.Chapter;

namespace Sorting.Meta;

/// <summary>
/// Owns the chapters: which one a level belongs to, where its gifts lie, and the theme that dresses it. Levels count from 0.
/// After the last chapter comes overplay, in which that chapter is stretched so that its gifts keep coming.
/// </summary>
public sealed partial class ThemeProgressionManager(
    StorageSystem storage, ThemeProgressionVariable_Configurable config, IntVariable playerLevel, ThemeSources sources)
{
    private const int NumberOfChaptersToDownloadAhead = 2;
    private const string ThemeShortNameLocaleKey = "chapter_name_";

    private readonly IntVariable _lastRewardLevelVariable = storage.Add(new CountVariable("last_reward_level"));
    private readonly StringVariable _overplayThemeIdVariable = storage.Add(new StringVariable("overplay_theme_id"));
    private RewardRoad? _road;

    /// <summary>Set when a chapter's end has been claimed; the home screen celebrates it and clears it.</summary>
    public BoolVariable ChapterCompletedVariable { get; } = storage.Add(new BoolVariable("chapter_completed"));

    /// <summary>The chapter record, with its last chapter stretched past the player.</summary>
    public ThemeProgressionConfig ProgressionConfig => Road.Config;

    public bool IsActive => ProgressionConfig.enabled;

    public IReadOnlyList<ProgressionRewardData> RewardsForLevels => Road.Points;

    public string CurrentChapterNameShort => GetLocalizedName(GetCurrentChapter());

    private List<Chapter> Chapters => ProgressionConfig.chapters;

    private RewardRoad Road => AdjustChapterEndLevel();

    public static string GetLocalizedName(Chapter chapter) => Localization.Text(ThemeShortNameLocaleKey + chapter.theme);

    public static string GetLocalizedUnlockText(int level) => Localization.Text("unlock_at_level", level);

    public string GetLocalizedTitle(Chapter chapter) =>
        Localization.Text("chapter", Chapters.IndexOf(chapter) + 1, GetLocalizedName(chapter));

    public Chapter? GetChapter(int level) => Chapters.Find(chapter => chapter.end_level > level);

    public Chapter? GetChapter(string id) => Chapters.Find(chapter => chapter.theme == id);

    public Chapter GetCurrentChapter() => GetCurrentChapter(playerLevel.Value);

    public Chapter GetCurrentChapter(int level) => GetChapter(level) ?? Chapters[^1];

    public Chapter? GetNextChapter(int level) => Beside(GetCurrentChapter(level), 1);

    public Chapter? GetPreviousChapter() => GetPreviousChapter(playerLevel.Value);

    public Chapter? GetPreviousChapter(int level) => GetChapter(level) is { } chapter ? Beside(chapter, -1) : null;

    public int GetStartLevel(Chapter chapter) => Beside(chapter, -1)?.end_level ?? 0;

    /// <summary>Whether the player has just entered a new chapter.</summary>
    public bool ChapterWillChange() => GetCurrentChapter() != GetCurrentChapter(playerLevel.Value - 1);

    /// <summary>
    /// Whether the home screen has yet to celebrate the chapter just begun, and load its theme then: its opening gift, the
    /// end of the chapter before, is claimed or still due. Switched-off chapters pay no gift and so are never celebrated.
    /// </summary>
    public bool ChapterCompleteIsDue() =>
        IsActive && ChapterWillChange()
        && (ChapterCompletedVariable.Value || LevelRequiredForNextReward() <= GetStartLevel(GetCurrentChapter()));

    /// <summary>The themes to keep downloaded, beginning with the current one.</summary>
    public List<string> GetChapterThemeNames() => Chapters
        .Skip(Chapters.IndexOf(GetCurrentChapter()))
        .Take(NumberOfChaptersToDownloadAhead)
        .Select(chapter => chapter.theme)
        .ToList();

    /// <summary>How far a level lies past the reward point before it.</summary>
    public int GetProgressionLevel(int level) => level - Road.LastReached(level);

    /// <summary>The distance between the reward points on either side of a level.</summary>
    public int GetProgressionEndLevel(int level) => (Road.NextAfter(level)?.Level ?? level) - Road.LastReached(level);

    public ProgressionRewardData? GetNextRewardData() => Road.NextAfter(_lastRewardLevelVariable.Value);

    public int LevelRequiredForNextReward() => GetNextRewardData()?.Level ?? int.MaxValue;

    public bool HaveRewardsToClaim(int level) => IsActive && level >= LevelRequiredForNextReward();

    internal void MarkClaimed(ProgressionRewardData point)
    {
        _lastRewardLevelVariable.Value = point.Level;
        ChapterCompletedVariable.Value = point.ChapterEnd;
    }

    private Chapter? Beside(Chapter chapter, int offset) => Chapters.ElementAtOrDefault(Chapters.IndexOf(chapter) + offset);

    // The road is laid before the last chapter is stretched, so that chapter's own end reward stays where it was promised.
    private RewardRoad AdjustChapterEndLevel()
    {
        var record = config.Value;
        var last = record.chapters[^1];
        if (_overplayThemeIdVariable.Value is { Length: > 0 } overplayed && overplayed != last.theme)
            EndOverplayOf(record.chapters.Find(chapter => chapter.theme == overplayed));
        if (_road?.Config != record)
            _road = new RewardRoad(record);

        if (RewardRoad.IsOverplayed(last, playerLevel.Value))
        {
            _overplayThemeIdVariable.Value = last.theme;
            _road.StretchLastChapter(playerLevel.Value);
        }

        return _road;
    }

    // Chapters were added behind the one being overplayed. It now ends at the player's next milestone, not in their past.
    private void EndOverplayOf(Chapter? formerLast)
    {
        if (formerLast is not null)
            RewardRoad.Stretch(formerLast, playerLevel.Value);
        _overplayThemeIdVariable.Value = "";
        _road = null;
    }
}
