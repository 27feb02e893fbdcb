namespace Sorting.Look;

/// <summary>The sample that a note of some pitch gives, that many seconds after it was struck.</summary>
internal delegate float Instrument(float hertz, float time);

/// <summary>Soft, toy-like voices, each a few partials that die away at their own rates.</summary>
internal static class Instruments
{
    public static readonly Instrument Marimba = Ringing((1, 1, 7), (4, 0.25f, 32), (9.2f, 0.05f, 70));
    public static readonly Instrument Bell = Ringing((1, 0.9f, 4.5f), (2, 0.25f, 8), (5.4f, 0.1f, 18));
    public static readonly Instrument Glass = Ringing((1, 0.7f, 16), (2.76f, 0.3f, 26));
    public static readonly Instrument Pluck = Ringing((1, 0.8f, 5), (2, 0.4f, 8), (3, 0.2f, 13));
    public static readonly Instrument Bass = Ringing((1, 1, 3.2f), (2, 0.4f, 5));
    public static readonly Instrument Woodblock = Ringing((1, 1, 70), (2.3f, 0.4f, 120));
    public static readonly Instrument Horn = Blown(Ringing((1, 0.7f, 2.6f), (2, 0.4f, 3.2f), (3, 0.25f, 4), (4, 0.1f, 5)));

    private static Instrument Ringing(params (float Multiple, float Level, float Decay)[] partials) => (hertz, time) =>
    {
        float sample = 0;
        foreach (var (multiple, level, decay) in partials)
        {
            if (hertz * multiple < Sound.SampleRate / 2)
                sample += level * MathF.Exp(-decay * time) * MathF.Sin(MathF.Tau * hertz * multiple * time);
        }

        return sample;
    };

    /// <summary>The same tone swelling in, with a little vibrato.</summary>
    private static Instrument Blown(Instrument tone) => (hertz, time) =>
        Math.Min(1, time * 35) * tone(hertz, time + (0.00012f * MathF.Sin(time * 34)));
}
