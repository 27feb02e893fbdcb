using System.Globalization;

namespace Sorting.Level;

/// <summary>The seeds that the solver cleared on one level, and the rule that picks one of them for each difficulty.</summary>
public sealed class SeedTable
{
    /// <summary>A deal that needs no more moves a match than this all but solves itself.</summary>
    private const float TrivialMovesPerMatch = 1.4f;

    private static readonly LevelDifficulty[] Cycle = [LevelDifficulty.Easy, LevelDifficulty.Medium, LevelDifficulty.Hard];

    private readonly List<MeasuredSeed> _seeds = [];

    /// <summary>The very easy deal of a seed is its easy one, and the very hard deal its hard one.</summary>
    public static IReadOnlyList<LevelDifficulty> MeasuredDifficulties => Cycle;

    public IEnumerable<MeasuredSeed> Ordered => _seeds.OrderBy(seed => seed.Difficulty).ThenBy(seed => seed.MovesPerMatch);

    /// <summary>The difficulty of a search's n-th measurement, counted from 1.</summary>
    public static LevelDifficulty DifficultyOfRound(int round) => Cycle[round % Cycle.Length];

    /// <summary>Records a played board. Null when it was not cleared, or its seed is already in the table.</summary>
    public MeasuredSeed? Add(BoardData played)
    {
        if (played.ItemsCounter > 0 || played.Moves.Count == 0 || _seeds.Exists(known => known.Seed == played.Seed))
            return null;

        float movesPerMatch = MathF.Round(played.Moves.Count / (float)played.TotalMatches * 100, MidpointRounding.ToEven) / 100;
        _seeds.Add(new MeasuredSeed(played.Seed, played.Difficulty, played.Moves.Count, movesPerMatch));
        return _seeds[^1];
    }

    public void Remove(MeasuredSeed seed) => _seeds.Remove(seed);

    /// <summary>By moves a match: the lower quartile for easy, the median for medium, the upper quartile for hard.</summary>
    public MeasuredSeed? Pick(LevelDifficulty difficulty, float movesPerMatchLimit)
    {
        var measuredAt = (LevelDifficulty)Math.Clamp((int)difficulty, (int)LevelDifficulty.Easy, (int)LevelDifficulty.Hard);
        var seeds = Ordered
            .Where(seed => seed.Difficulty == measuredAt)
            .Where(seed => seed.MovesPerMatch > TrivialMovesPerMatch && seed.MovesPerMatch <= movesPerMatchLimit)
            .ToList();
        return seeds.ElementAtOrDefault(measuredAt switch
        {
            LevelDifficulty.Easy => seeds.Count / 4,
            LevelDifficulty.Medium => (seeds.Count - 1) / 2,
            _ => Math.Max(0, (seeds.Count * 3 / 4) - 1),
        });
    }

    /// <summary>The seeds field of a definition line, with -1 where no seed qualifies.</summary>
    public string SeedsField(float movesPerMatchLimit) =>
        string.Join(',', GameData.PlayedDifficulties.Select(each => Pick(each, movesPerMatchLimit)?.Seed ?? LevelSeed.Any));

    /// <summary>The start of the level's line with the picked seeds, then every seed.</summary>
    public string Report(string levelId, float movesPerMatchLimit) =>
        $"{levelId}|{SeedsField(movesPerMatchLimit)},\nSeeds:\n"
        + string.Concat(Ordered.Select(seed => $"{seed.Heading}\t({seed.Rate})\n"));
}

public sealed record MeasuredSeed(int Seed, LevelDifficulty Difficulty, int Moves, float MovesPerMatch)
{
    public string Heading => $"\t{Seed}\t({Difficulty})\t({Moves} moves)";

    public string Rate => string.Create(CultureInfo.InvariantCulture, $"{MovesPerMatch:F2} moves/match");
}
