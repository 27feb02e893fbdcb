using System.Runtime.CompilerServices;

namespace Sorting.Level;

/// <summary>
/// Knuth's subtractive generator. Its exact sequence, 32-bit wrapping included, is part of the level format:
/// any change here deals every shipped level differently.
/// </summary>
public sealed class SeededRandom
{
    private const int Modulus = int.MaxValue;
    private const int GoldenSeed = 161803398;
    private const int Length = 55;
    private const int Stride = 21;
    private const int WarmUpLag = 31;
    private const int WarmUpRounds = 4;

    private Table _table;
    private int _next;
    private int _lagged = Stride;

    public SeededRandom(int seed)
    {
        Span<int> table = _table;
        int previous = table[Length] = GoldenSeed - (seed == int.MinValue ? Modulus : Math.Abs(seed));
        int value = 1;
        for (int step = 1, index = Stride; step < Length; step++, index = Around(index + Stride))
        {
            table[index] = value;
            (previous, value) = (value, Reduce(previous - value));
        }

        for (int round = 0; round < WarmUpRounds; round++)
        {
            for (int index = 1; index <= Length; index++)
                table[index] = Reduce(table[index] - table[Around(index + WarmUpLag)]);
        }
    }

    public int Next()
    {
        _next = Around(_next + 1);
        _lagged = Around(_lagged + 1);
        int sample = _table[_next] - _table[_lagged];
        return _table[_next] = sample == Modulus ? Modulus - 1 : Reduce(sample);
    }

    /// <summary>From 0 up to, not including, <paramref name="max"/>.</summary>
    public int Next(int max) => (int)(Next() * (1.0 / Modulus) * max);

    public int Next(int min, int max)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(max, min);
        return min + Next(max - min);
    }

    /// <summary>One element of a list that has some. It costs one draw, which seeds the generator that chooses.</summary>
    public T Pick<T>(IReadOnlyList<T> list) =>
        GameData.RandomBySeed(list, Next()) ?? throw new ArgumentException("There is nothing to pick.", nameof(list));

    public int PickSlot() => Pick([0, 1, 2]);

    private static int Around(int index) => index > Length ? index - Length : index;

    // Without a branch: the sign is a coin toss, and every pick seeds a whole table.
    private static int Reduce(int value) => value + ((value >> 31) & Modulus);

    [InlineArray(Length + 1)]
    private struct Table
    {
        private int _first;
    }
}
