namespace Sorting.Look;

/// <summary>Silence to write notes and noises into. In a loop, what rings past the end comes round to the start.</summary>
internal sealed class Score(float seconds, bool loops)
{
    private const float LongestNote = 1.6f;
    private const float AttackSeconds = 0.003f;
    private const float ReleaseSeconds = 0.03f;

    private readonly float[] _samples = new float[ToSamples(seconds)];
    private readonly RandomSource _random = new(1);

    /// <summary>A sound whose loudest sample is <paramref name="peak"/>. It is computed when it is first needed.</summary>
    public static Sound Compose(string name, float seconds, float peak, Action<Score> write, bool loops = false) =>
        new(name, seconds, () =>
        {
            var score = new Score(seconds, loops);
            write(score);
            return score.Master(peak);
        });

    /// <summary>Plays steps such as "C5 E5 . C5+G5", a dot being a rest and a plus joining a chord.</summary>
    public Score Play(Instrument instrument, string steps, float stepSeconds = 0, float start = 0, float level = 1)
    {
        foreach (var (index, step) in steps.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries).Index())
        {
            foreach (float hertz in step.Split(['+', '.'], StringSplitOptions.RemoveEmptyEntries).Select(Hertz))
                Write(start + (index * stepSeconds), LongestNote, time => level * instrument(hertz, time));
        }

        return this;
    }

    /// <summary>A pure tone that slides from one pitch to another as it dies away.</summary>
    public Score Glide(float fromHertz, float toHertz, float length, float start = 0, float level = 1)
    {
        float phase = 0;
        return Write(start, length, time =>
        {
            phase += MathF.Tau * Between(fromHertz, toHertz, time / length) / Sound.SampleRate;
            return level * MathF.Sin(phase) * MathF.Pow(1 - (time / length), 1.5f);
        });
    }

    /// <summary>Noise through a band that slides in pitch; loudest at <paramref name="crest"/> of its length.</summary>
    public Score Rush(float fromHertz, float toHertz, float length, float start = 0, float level = 1, float crest = 0.4f)
    {
        const float damping = 0.7f;
        float low = 0, band = 0;
        return Write(start, length, time =>
        {
            float share = time / length;
            float tuning = 2 * MathF.Sin(MathF.PI * Between(fromHertz, toHertz, share) / Sound.SampleRate);
            low += tuning * band;
            band += tuning * (_random.Range(-1f, 1f) - low - (damping * band));
            float swell = share < crest ? share / crest : (1 - share) / (1 - crest);
            return level * band * swell * swell;
        });
    }

    /// <summary>Repeats all that is written so far, later and fainter, as a small room would.</summary>
    public Score Echo(float delay, float level)
    {
        float[] dry = [.. _samples];
        for (int i = 0, offset = ToSamples(delay); i < dry.Length; i++)
            Add(i + offset, dry[i] * level);
        return this;
    }

    private static int ToSamples(float time) => (int)(time * Sound.SampleRate);

    private static float Between(float fromHertz, float toHertz, float share) =>
        fromHertz * MathF.Pow(toHertz / fromHertz, share);

    private static float Hertz(string note)
    {
        int semitone = "C.D.EF.G.A.B".IndexOf(note[0]) + note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return 440 * MathF.Pow(2, note[^1] - '4' + ((semitone - 9) / 12f));
    }

    private Score Write(float start, float length, Func<float, float> wave)
    {
        length = loops ? length : Math.Min(length, seconds - start);
        for (int i = 0, first = ToSamples(start), count = ToSamples(length); i < count; i++)
        {
            float time = (float)i / Sound.SampleRate;
            Add(first + i, wave(time) * Math.Min(1, Math.Min(time / AttackSeconds, (length - time) / ReleaseSeconds)));
        }

        return this;
    }

    private void Add(int index, float sample)
    {
        if (loops || index < _samples.Length)
            _samples[index % _samples.Length] += sample;
    }

    private float[] Master(float peak)
    {
        float gain = peak / _samples.Max(Math.Abs);
        for (int i = 0; i < _samples.Length; i++)
            _samples[i] *= loops ? gain : gain * Math.Min(1f, (float)(_samples.Length - 1 - i) / ToSamples(ReleaseSeconds));
        return _samples;
    }
}
