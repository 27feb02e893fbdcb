namespace Larkspin;

/// <summary>A mono clip of a known length, whose samples are made the first time that they are needed.</summary>
public sealed class Sound(string name, float seconds, Func<float[]> synthesize)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(synthesize);

    public float Seconds => seconds;

    /// <summary>Whether <see cref="Samples"/> would return at once.</summary>
    public bool IsReady => _samples.IsValueCreated;

    public float[] Samples => _samples.Value;

    public override string ToString() => name;
}
