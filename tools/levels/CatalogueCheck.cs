/*
 * Collects problems as sentences, in two stages; an empty list means that none was found. First
 * come the items, duplicate ids and each line, which is dealt and inspected, and goes to the
 * proofs only if it has no flaw and belongs to the sample. Only if that stage finds nothing are
 * the progression's entries checked, by solving their lines. Lines and entries are checked in
 * parallel, so the workshop and the proofs must stand concurrent use.
 */
using System.Collections.Concurrent;

namespace Sorting.Tools;

/// <summary>Lints the level content, and proves every line winnable at every difficulty.</summary>
/// <param name="sample">Proves only that many lines; all are still linted.</param>
public sealed class CatalogueCheck(LevelWorkshop workshop, IReadOnlyList<ISeedProof> proofs, int? sample = null)
{
    /// <summary>Beyond this, two items of a board would share an instance id.</summary>
    private const int MaxLayers = 10;

    /// <summary>
    /// Read once, at construction. The order matters: problems are reported in it, and a sample is
    /// drawn from it.
    /// </summary>
    public List<(int Bucket, string Text)> Lines { get; } =
    [
        .. workshop.Reader.AllBucketsIDs.Prepend(LevelsReader.SpecificBucketId)
            .SelectMany(bucket => workshop.Reader.GetLevelsInBucket(bucket).Select(line => (bucket, line))),
    ];

    /// <summary>A sample takes a line from each bucket in turn, so that it soon meets every kind of board.</summary>
    public HashSet<string> ToProve => field ??=
    [
        .. Lines.GroupBy(line => line.Bucket, line => line.Text)
            .SelectMany(bucket => bucket.Index())
            .OrderBy(line => line.Index)
            .Select(line => line.Item)
            .Take(sample ?? int.MaxValue),
    ];

    public List<string> FindProblems()
    {
        // AsOrdered keeps the report in the order of Lines, whichever thread finishes first.
        List<string> problems =
        [
            .. ItemProblems(),
            .. Lines.CountBy(line => LevelsReader.GetLevelId(line.Text)).Where(id => id.Value > 1)
                .Select(id => $"Level {id.Key} is defined {id.Value} times."),
            .. Partitioner.Create(Lines, loadBalance: true).AsParallel().AsOrdered()
                .SelectMany(line => LineProblems(line.Bucket, line.Text)),
        ];

        // The road is timed by playing its lines, so they must be sound first.
        return problems.Count > 0 ? problems : [.. RoadProblems()];
    }

    private static IEnumerable<string> ShapeFlaws(BoardData board)
    {
        // Counts the copies of each kind over all layers, leaving out slot values that are no
        // kind. With three slots to a layer, six copies pass and four do not; a board without
        // items fails too.
        var copies = board.AllLayers.SelectMany(layer => layer.ItemIds).Where(SlotValue.IsKind).CountBy(kind => kind).ToList();
        if (copies.Count == 0 || copies.Exists(kind => kind.Value % ContainerLayer.Slots != 0))
            yield return "its items do not come in threes";

        foreach (var container in board.PresentContainers)
        {
            if (container.Layers.Count > MaxLayers)
                yield return $"container {container.Id} has more than {MaxLayers} layers";
            // A single empty layer is allowed, as that is merely an empty container.
            if (container.Layers.Count > 1 && container.Layers.Exists(layer => !layer.HasAnyItems))
                yield return $"container {container.Id} has an empty layer in its stack";
            if (container.CurrentLayer is { LockObstacle: true, LockedItemId: SlotValue.Empty })
                yield return $"container {container.Id} has an empty cage";
        }

        // Still containers add None to the set, which clashes with neither axis. Left with Right
        // passes, Left with Up does not.
        var directions = board.PresentContainers.Select(container => container.MoveDirection).ToHashSet();
        if (directions.Overlaps([MoveDirection.Left, MoveDirection.Right])
            && directions.Overlaps([MoveDirection.Up, MoveDirection.Down]))
            yield return "its moving rows and columns would collide";
        // A null container is a gap. The set must be exactly None, so one moving container is
        // enough to fail.
        if (board.DestructiblesEnabled && (board.Containers.Contains(null) || !directions.SetEquals([MoveDirection.None])))
            yield return "a falling board can have neither gaps nor conveyors";
    }

    private IEnumerable<string> ItemProblems()
    {
        var pictures = workshop.Content.Pictures;
        // Compared below with the plain items only, so a theme that names a special item is
        // reported as unknown. Except also drops repeats, so an unknown name is reported once,
        // however often it is listed.
        var themed = workshop.Themes.Value.data.Select(entry => entry.item_id).ToList();
        return
        [
            .. workshop.Items.FindDuplicates(),
            .. pictures.items.Values.Concat(pictures.special_items.Values).Where(name => !Pictures.Has(name))
                .Select(name => $"The item \"{name}\" has no picture."),
            .. themed.Except(pictures.items.Values).Select(name => $"The themes name the unknown item \"{name}\"."),
            .. themed.CountBy(name => name).Where(name => name.Value > 1)
                .Select(name => $"The themes list \"{name.Key}\" twice."),
        ];
    }

    private List<string> LineProblems(int bucket, string line)
    {
        try
        {
            // Both queries are lazy and must be run to their end inside the try, or a format fault
            // would escape to the caller and end the whole check.
            var flaws = LineFlaws(bucket, line).ToList();
            return (flaws.Count > 0 ? flaws : [.. Refutations(line)])
                .ConvertAll(flaw => $"Level {LevelsReader.GetLevelId(line)}: {flaw}.");
        }
        catch (LevelFormatException fault)
        {
            return [fault.Message];
        }
    }

    private IEnumerable<string> LineFlaws(int bucket, string line)
    {
        // Dealing comes first because a line that it rejects by throwing never reaches the split
        // below, which takes a second field for granted.
        foreach (string flaw in ShapeFlaws(workshop.Deal(line, LevelDifficulty.Medium)))
            yield return flaw;

        if (new LevelData(line, LevelDifficulty.Medium, 0, null, false).BucketId != bucket)
            yield return $"its id does not belong in bucket {bucket}";
        // Entries of the second field that are not whole numbers are passed over; "7,-1" is
        // flagged for its second entry.
        if (line.Split('|')[1].Split(',').Any(seed => int.TryParse(seed, out int number) && number == LevelSeed.Any))
            yield return "a seed of -1 cannot be proven";
    }

    /// <summary>
    /// Gives at most one reason for each difficulty: a null means that a proof has no objection,
    /// and the first reason found spares the later proofs. A line outside the sample yields
    /// nothing. If one bucket holds A and B and the next holds C, a sample of two proves A and C.
    /// </summary>
    private IEnumerable<string> Refutations(string line) =>
        from difficulty in GameData.PlayedDifficulties
        where ToProve.Contains(line)
        let refutation = proofs.Select(proof => proof.Refute(line, difficulty)).FirstOrDefault(reason => reason is not null)
        where refutation is not null
        select $"at {difficulty}, {refutation}";

    private IEnumerable<string> RoadProblems()
    {
        var road = workshop.Progression.Value;
        // Entries are examined only once the road as a whole has no problem.
        return road.FindProblem() is { } problem
            ? [problem]
            : road.onboarding.Concat(road.after_onboarding).AsParallel().AsOrdered()
                .SelectMany(entry => EntryFlaws(entry).Select(flaw => $"Progression entry {entry.Id}: {flaw}."));
    }

    private IEnumerable<string> EntryFlaws(ProgressionData entry)
    {
        // At least one line must be found, and no fewer than the levels named: an entry that names
        // three levels but finds two lines is reported.
        var lines = workshop.LinesOf(entry).ToList();
        if (lines.Count < Math.Max(1, entry.Levels?.Length ?? 0)
            || entry.Buckets?.Except(workshop.Content.BucketIds).Any() == true)
            yield return "it names a level or a bucket that does not exist";

        // Serves twice: zero means an unknown theme, and the count limits the matches of a bonus
        // level below.
        int themedKinds = workshop.Items.GetItemsIds(entry.Theme ?? "").Count;
        if (themedKinds == 0)
            yield return $"no item has the theme \"{entry.Theme}\"";

        var difficulty = GameData.ParseLevelDifficulty(entry.Difficulty);
        foreach (var solved in lines.Select(line => workshop.Solve(line, difficulty)))
        {
            // If a move needed at least 2 s, a solution of 40 moves would pass with 80 s and fail
            // with 79.
            if (entry.Time < solved.Moves.Count * TimeLimits.LeastSecondsPerMove(difficulty))
                yield return $"{entry.Time} s is too short for the {solved.Moves.Count} moves of level {solved.Id}";
            // Each match is counted as a kind of its own, so 12 matches against 10 themed kinds
            // are reported and 10 are not.
            if (entry.IsBonus && solved.TotalMatches > themedKinds)
                yield return $"level {solved.Id} needs kinds from outside the bonus theme, which earn no shards";
        }
    }
}
