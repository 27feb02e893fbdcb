namespace Sorting.Level;

/// <summary>The seeds from which levels are dealt.</summary>
public static class LevelSeed
{
    /// <summary>Asks for a new deal every time.</summary>
    public const int Any = -1;

    private const int Limit = 99999;

    public static int Draw(RandomSource random) => random.Range(0, Limit);

    public static int Resolve(int seed) => seed == Any ? Draw(Engine.Current.Random) : seed;
}
