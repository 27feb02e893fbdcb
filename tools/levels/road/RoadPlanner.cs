using static Sorting.Level.LevelDifficulty;

namespace Sorting.Tools;

/// <summary>Lays the lines out as the player's road: the opening, then waves of ten that grow from chapter to chapter.</summary>
public sealed class RoadPlanner(LevelWorkshop workshop)
{
    public const string BonusTheme = "bonus";

    /// <summary>A few bright fruits that nobody mixes up, for the boards that give the first impression.</summary>
    private const string WelcomeTheme = "orchard";
    private const int WelcomeLevels = 3;

    private const int RepeatingLevels = 80;
    private const int FirstMysteryLevel = 36;
    private const int LevelsPerExtraMystery = 60;

    /// <summary>The share of a family's range of sizes that the whole road adds.</summary>
    private const float SizeFromProgress = 0.56f;

    // Seven steps, out of time with the families and the waves, so that every kind of board gets its mystery items.
    private static readonly bool[] MysteryRhythm = [true, false, false, true, false, false, false];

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
        bool isDue = level >= FirstMysteryLevel && MysteryRhythm[(level - FirstMysteryLevel) % MysteryRhythm.Length];
        return isDue && !IsBonus(level) ? new ObstaclesItemsData { mystery_count = [least, least + 2] } : null;
    }

    // A hard level is a full size above the medium one before it, so that its label is true.
    private static float SizeFrom(LevelDifficulty difficulty) => difficulty switch
    {
        Medium => 0.18f,
        Hard => 0.52f,
        VeryHard => 0.56f,
        _ => 0,
    };

    /// <summary>The buckets of the level's family, the one of its size first.</summary>
    private IEnumerable<BucketRecipe> RecipesFor(int level)
    {
        if (IsBonus(level))
            return [BucketRecipe.Bonus];

        // Ten steps through nine families: each wave meets them all, and puts others on its peaks.
        var family = BucketRecipe.Families[level % BucketRecipe.Families.Count];
        float progress = Math.Min(level / (float)RoadLength, 1);
        float size = (SizeFromProgress * progress) + SizeFrom(DifficultyOf(level));
        int step = (int)(size * family.Length);
        return family.Index().OrderBy(recipe => Math.Abs(recipe.Index - step)).Select(recipe => recipe.Item);
    }

    private ProgressionData FixedEntry(int level)
    {
        var recipe = RecipesFor(level).FirstOrDefault(each => _usedByBucket.GetValueOrDefault(each.Bucket) < each.Lines)
            ?? throw new InvalidDataException($"Player level {level} would repeat a line: its buckets need more of them.");
        int used = _usedByBucket.GetValueOrDefault(recipe.Bucket);
        _usedByBucket[recipe.Bucket] = used + 1;
        return Entry(level, DifficultyOf(level), recipe.Bucket, recipe.LevelId(used));
    }

    private ProgressionData RandomEntry(int level) =>
        Entry(level, DifficultyOf(level), RecipesFor(level).First().Bucket, levelId: null);

    private ProgressionData Entry(int level, LevelDifficulty difficulty, int bucket, int? levelId)
    {
        var entry = new ProgressionData
        {
            Id = level,
            Levels = levelId is { } id ? [id] : null,
            Buckets = [bucket],
            Difficulty = difficulty.ToString(),
            Theme = IsBonus(level) ? BonusTheme : level < WelcomeLevels ? WelcomeTheme : ThemeOf(level),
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
