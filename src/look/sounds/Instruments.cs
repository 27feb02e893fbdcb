namespace Sorting.Look;

/// <summary>The sample that a note of some pitch gives, that many seconds after it was struck.</summary>
internal delegate float Instrument(float hertz, float time);

/// <summary>Soft, toy-like voices, each a few partials that die away at their own rates.</summary>
internal static class Instruments
{
    public static float Marimba(float hertz, float time) =>
        Partial(hertz, time, 1, decay: 7) + Partial(hertz * 4, time, 0.25f, decay: 32) + Partial(hertz * 9.2f, time, 0.05f, decay: 70);

    public static float Bell(float hertz, float time) =>
        Partial(hertz, time, 0.9f, decay: 4.5f) + Partial(hertz * 2, time, 0.25f, decay: 8) + Partial(hertz * 5.4f, time, 0.1f, decay: 18);

    public static float Glass(float hertz, float time) =>
        Partial(hertz, time, 0.7f, decay: 16) + Partial(hertz * 2.76f, time, 0.3f, decay: 26);

    public static float Pluck(float hertz, float time) =>
        Partial(hertz, time, 0.8f, decay: 5) + Partial(hertz * 2, time, 0.4f, decay: 8) + Partial(hertz * 3, time, 0.2f, decay: 13);

    public static float Bass(float hertz, float time) => Partial(hertz, time, 1, decay: 3.2f) + Partial(hertz * 2, time, 0.4f, decay: 5);

    public static float Woodblock(float hertz, float time) =>
        Partial(hertz, time, 1, decay: 70) + Partial(hertz * 2.3f, time, 0.4f, decay: 120);

    public static float Horn(float hertz, float time)
    {
        float swell = Math.Min(1, time * 35);
        float vibrato = time + (0.00012f * MathF.Sin(time * 34));
        return swell * (Partial(hertz, vibrato, 0.7f, decay: 2.6f) + Partial(hertz * 2, vibrato, 0.4f, decay: 3.2f)
            + Partial(hertz * 3, vibrato, 0.25f, decay: 4) + Partial(hertz * 4, vibrato, 0.1f, decay: 5));
    }

    private static float Partial(float hertz, float time, float level, float decay) =>
        hertz * 2 < Sound.SampleRate ? level * MathF.Exp(-decay * time) * MathF.Sin(MathF.Tau * hertz * time) : 0;
}
