namespace Sorting.Tools;

/// <summary>Finds a proven seed for each difficulty of a line.</summary>
public sealed class SeedSearch(LevelWorkshop workshop, IReadOnlyList<ISeedProof> proofs)
{
    private const int Rounds = 90;
    private const float MaxMovesPerMatch = 3.2f;

    /// <summary>The line with its seeds; null when some difficulty has none that every proof accepts.</summary>
    public string? Seed(LevelSketch sketch, RandomSource random)
    {
        string unseeded = sketch.ToLine("0,0,0,0,0");
        if (!sketch.IsGenerated)
            return IsProven(unseeded, LevelDifficulty.Medium) ? unseeded : null;

        var table = new SeedTable();
        for (int round = 1; round <= Rounds; round++)
            table.Add(workshop.Solve(unseeded, SeedTable.DifficultyOfRound(round), LevelSeed.Draw(random)));

        return SeedTable.MeasuredDifficulties.All(KeepsAProvenPick) ? Seeded() : null;

        string Seeded() => sketch.ToLine(table.SeedsField(MaxMovesPerMatch));

        // A proof may be slow, so only the seed that the rule picks is put to it; one that fails makes way for the next.
        bool KeepsAProvenPick(LevelDifficulty difficulty)
        {
            while (table.Pick(difficulty, MaxMovesPerMatch) is { } pick)
            {
                if (IsProven(Seeded(), difficulty))
                    return true;
                table.Remove(pick);
            }

            return false;
        }
    }

    private bool IsProven(string line, LevelDifficulty difficulty) => proofs.All(proof => proof.Refute(line, difficulty) is null);
}
