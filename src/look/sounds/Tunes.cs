/*
 * Composes the two music loops from a line of chord names, one a bar, and a melody in the notation
 * of Score.Play. Loop turns both into a Sound whose score is written when it is first needed:
 * first the lead and its echo, then bass, plucked chords and ticks of noise for each bar. The
 * score loops, so notes that ring past the last bar sound over the first.
 */
using static Sorting.Look.Instruments;

namespace Sorting.Look;

/// <summary>The two music loops: sixteen bars each, of eight steps.</summary>
internal static class Tunes
{
    /// <summary>
    /// The melody must keep to this count, dots included. Play drops the bar lines, so one step too
    /// few shifts all that follows against the chords.
    /// </summary>
    private const int StepsPerBar = 8;
    private const float Peak = 0.26f;

    /// <summary>
    /// A chord name in a harmony must be a key here, or the lookup throws when the loop is first
    /// computed.
    /// </summary>
    private static readonly Dictionary<string, Chord> Chords = new()
    {
        ["C"] = new("C3", "G2", "E4+G4+C5"),
        ["Dm"] = new("D3", "A2", "F4+A4+D5"),
        ["Em"] = new("E3", "B2", "E4+G4+B4"),
        ["F"] = new("F2", "C3", "F4+A4+C5"),
        ["G"] = new("G2", "D3", "D4+G4+B4"),
        ["Am"] = new("A2", "E3", "E4+A4+C5"),
    };

    /// <summary>A stroll past the shop window.</summary>
    public static Sound Home { get; } = Loop("home", beatsPerMinute: 96, Bell, "C Am F G C Am Dm G F G Em Am F G C C", """
        E5 . G5 . C6 . G5 . | A5 . . G5 E5 . . . | F5 . A5 . C6 . A5 . | G5 . . F5 D5 . . . |
        E5 . G5 . C6 . D6 . | E6 . . C6 A5 . . . | F5 . A5 . D6 . C6 . | B5 . . A5 G5 . . . |
        A5 . C6 A5 F5 . . . | G5 . B5 G5 D5 . . . | E5 . G5 . B5 . G5 . | A5 . . . . . E5 G5 |
        A5 . F5 . C6 . A5 . | G5 . D5 . B5 . D6 . | C6 . . G5 E5 . G5 . | C5 . . . . . . . |
        """);

    /// <summary>Sparser, to be thought over.</summary>
    public static Sound Level { get; } = Loop("level", beatsPerMinute: 108, Marimba, "F C Dm Am F C G G Am Em F C Dm G C G", """
        A5 . . C6 . . A5 . | G5 . . E5 . . . . | F5 . . A5 . . D5 . | E5 . . . . . . . |
        A5 . . C6 . . D6 . | E6 . . C6 . . G5 . | D5 . G5 . B5 . A5 . | G5 . . . . . . . |
        C6 . A5 . . E5 . . | B5 . G5 . . E5 . . | A5 . F5 . . C5 . D5 | E5 . . G5 . . . . |
        F5 . . D5 . . A5 . | G5 . . B5 . . D6 . | C6 . . G5 . . E5 . | D5 . . . . . G5 . |
        """);

    private static Sound Loop(string name, float beatsPerMinute, Instrument lead, string harmony, string melody)
    {
        // Two steps to a beat: at 96 beats a minute a step is 0.3125 seconds, a bar 2.5 and
        // sixteen bars 40.
        float step = 30 / beatsPerMinute;
        // The number of chord names sets the length of the loop. Keep single spaces, as a double
        // one yields an empty name that has no chord.
        string[] bars = harmony.Split(' ');
        return Score.Compose(name, bars.Length * StepsPerBar * step, Peak, score =>
        {
            // Play does not split at line ends, so they become spaces first. The echo comes before
            // the accompaniment is written, so that only the lead is repeated.
            score.Play(lead, melody.ReplaceLineEndings(" "), step, level: 0.7f).Echo(step * 1.5f, 0.22f);
            foreach (var (index, chord) in bars.Select(bar => Chords[bar]).Index())
            {
                float start = index * StepsPerBar * step;
                // The root falls on step 0 and the fifth on step 4; the plucked chords fill in at
                // steps 2 and 6, and the noise at the odd steps.
                score.Play(Bass, $"{chord.Root} . . . {chord.Fifth}", step, start, level: 0.6f);
                score.Play(Pluck, $". . {chord.Notes} . . . {chord.Notes}", step, start, level: 0.13f);
                for (int offBeat = 1; offBeat < StepsPerBar; offBeat += 2)
                    score.Rush(5200, 6000, 0.07f, start + (offBeat * step), level: 0.05f, crest: 0.2f);
            }
        }, loops: true);
    }

    private sealed record Chord(string Root, string Fifth, string Notes);
}
