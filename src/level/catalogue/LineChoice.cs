namespace Sorting.Level;

/// <summary>The lines that a progression entry leads to, best first: a listed one, a drawn one, then any at all.</summary>
internal sealed class LineChoice(LevelsReader catalogue, ProgressionData entry, int playerLevel, RandomLevelVariable randomLevel)
{
    private const int NotDrawn = -1;

    private int[] Buckets => entry.Buckets ?? [];

    /// <summary>Lazy, so that nothing is drawn, stored or logged while an earlier line serves.</summary>
    public IEnumerable<BucketLine> Candidates()
    {
        if (Listed() is { } listed)
            yield return listed;

        if (Buckets.Length == 0)
            CoreLogger.Error($"Player level {playerLevel} has no usable line and no bucket; another level takes its place.");
        else if (Drawn() is { } drawn)
            yield return drawn;

        foreach (int bucket in Buckets.Append(LevelsReader.FallbackBucket))
        {
            foreach (string line in AllowedIn(bucket))
                yield return new BucketLine(line, bucket);
        }
    }

    private static int KeepOrDraw(int index, int count) =>
        index >= 0 && index < count ? index : Engine.Current.Random.Range(0, count);

    private BucketLine? Listed()
    {
        var ids = Allowed([.. (entry.Levels ?? []).Select(LevelsReader.IdText)], idOnly: true);
        int id = LevelLine.Number(ids.Random()) ?? 0;
        int bucket = id / LevelsReader.LevelMaskId;
        return catalogue.GetLevel(bucket, id) is { } line ? new BucketLine(line, bucket) : null;
    }

    private BucketLine? Drawn()
    {
        bool isKept = randomLevel.Value.PlayerLevel == playerLevel;
        var choice = isKept ? randomLevel.Value : new RandomLevel(playerLevel, NotDrawn, NotDrawn);
        choice.BucketIndex = KeepOrDraw(choice.BucketIndex, Buckets.Length);
        int bucket = Buckets[choice.BucketIndex];
        var lines = AllowedIn(bucket) is { Count: > 0 } own ? own : catalogue.GetLevelsInBucket(LevelsReader.FallbackBucket);
        choice.LevelIndex = KeepOrDraw(choice.LevelIndex, lines.Count);
        if (!isKept)
            randomLevel.Value = choice;
        return lines.Count > 0 ? new BucketLine(lines[choice.LevelIndex], bucket) : null;
    }

    private List<string> AllowedIn(int bucket) => Allowed(catalogue.GetLevelsInBucket(bucket), idOnly: false);

    // An excluded level is still better than none.
    private List<string> Allowed(List<string> levels, bool idOnly) =>
        catalogue.FilterLevelsByExclusionList(levels, entry.Difficulty, idOnly) is { Count: > 0 } allowed ? allowed : levels;
}

/// <summary>A definition line, and the bucket whose pairs chance it is played with.</summary>
internal sealed record BucketLine(string Text, int Bucket);
