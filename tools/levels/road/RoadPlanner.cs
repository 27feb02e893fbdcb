using Sorting.Meta;
using static Sorting.Level.LevelDifficulty;

namespace Sorting.Tools;

/// <summary>Lays the lines out as the player's road: the opening, then waves of ten that grow from chapter to chapter.</summary>
public sealed class RoadPlanner(LevelWorkshop workshop)
{
    public const string BonusTheme = "bonus";

    private const int RepeatingLevels = 80;
    private const int FirstMysteryLevel = 35;
    private const int MysteryInterval = 3;
    private const int LevelsPerExtraMystery = 60;

    // Shares of a family's range of sizes: what the whole road adds, and what each step of difficulty adds.
    private const float SizeFromProgress = 0.56f;
    private const float SizeFromDifficulty = 0.18f;

    // Each wave peaks twice, rests after each peak, and ends on a bonus level.
    private static readonly LevelDifficulty[] Wave = [Easy, Easy, Medium, Medium, Hard, Easy, Medium, Medium, VeryHard, VeryEasy];

    private readonly Dictionary<int, int> _usedByBucket = [];

    private readonly List<ThemeProgressionConfig.Chapter> _chapters =
        LevelContent.Read<ThemeProgressionConfig>(workshop.Folder, "config/theme_progression.json").chapters;

    private int RoadLength => _chapters[^1].end_level;

    /// <summary>The shipped progression with both of its lists planned afresh.</summary>
    public LevelsProgressionData Plan(IReadOnlyList<OpeningLevel> opening)
    {
        var road = workshop.Progression.Value;
        road.onboarding =
        [
            .. opening.Select((level, index) => Entry(index, level.Difficulty, LevelsReader.FallbackBucket, level.Sketch.Id)),
            .. Enumerable.Range(opening.Count, RoadLength - opening.Count).Select(FixedEntry),
        ];
        road.after_onboarding = [.. Enumerable.Range(RoadLength, RepeatingLevels).Select(RandomEntry)];
        return road;
    }

    private static bool IsBonus(int level) => level % Wave.Length == Wave.Length - 1;

    private static LevelDifficulty DifficultyOf(int level) => Wave[level % Wave.Length];

    private static ObstaclesItemsData? MysteryOf(int level)
    {
        int least = 2 + (level / LevelsPerExtraMystery);
        return level >= FirstMysteryLevel && (level - FirstMysteryLevel) % MysteryInterval == 0 && !IsBonus(level)
            ? new ObstaclesItemsData { mystery_count = [least, least + 2] }
            : null;
    }

    private BucketRecipe RecipeOf(int level)
    {
        if (IsBonus(level))
            return BucketRecipe.Bonus;

        // Ten steps through nine families: each wave meets them all, and puts others on its peaks.
        var family = BucketRecipe.Families[level % BucketRecipe.Families.Count];
        float progress = Math.Min(level / (float)RoadLength, 1);
        float size = (SizeFromProgress * progress) + (SizeFromDifficulty * (DifficultyOf(level) - Easy));
        return family[Math.Min((int)(size * family.Length), family.Length - 1)];
    }

    private ProgressionData FixedEntry(int level)
    {
        var recipe = RecipeOf(level);
        int used = _usedByBucket.GetValueOrDefault(recipe.Bucket);
        _usedByBucket[recipe.Bucket] = used + 1;
        return Entry(level, DifficultyOf(level), recipe.Bucket, recipe.LevelId(used % recipe.Lines));
    }

    private ProgressionData RandomEntry(int level) => Entry(level, DifficultyOf(level), RecipeOf(level).Bucket, levelId: null);

    private ProgressionData Entry(int level, LevelDifficulty difficulty, int bucket, int? levelId)
    {
        var entry = new ProgressionData
        {
            Id = level,
            Levels = levelId is { } id ? [id] : null,
            Buckets = [bucket],
            Difficulty = difficulty.ToString(),
            Theme = IsBonus(level) ? BonusTheme : ThemeOf(level),
            IsBonus = IsBonus(level),
            ObstaclesData = MysteryOf(level),
        };
        entry.Time = workshop.LinesOf(entry).Max(line => TimeLimits.For(workshop.Solve(line, difficulty)));
        return entry;
    }

    // Past the last chapter the goods of every shop take turns.
    private string ThemeOf(int level) =>
        _chapters.FirstOrDefault(chapter => level < chapter.end_level, _chapters[level / Wave.Length % _chapters.Count]).theme;
}
