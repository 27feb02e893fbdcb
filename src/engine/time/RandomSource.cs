namespace Larkspin;

/// <summary>A stream of uniform draws that its seed repeats on every machine (SplitMix64).</summary>
public sealed class RandomSource(long seed)
{
    private ulong _state = (ulong)seed;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => (Next() >> 40) / (float)0xFFFFFF;

    /// <summary>From the minimum up to, not including, the maximum; an empty range gives its minimum.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public float Range(float min, float max) => min + ((max - min) * Value);

    public bool Chance(float probability) => probability > 0 && Value <= probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    /// <summary>An independent stream, so that draws from one never shift the other.</summary>
    public RandomSource Fork() => new((long)Next());

    private ulong Next()
    {
        ulong mixed = _state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
