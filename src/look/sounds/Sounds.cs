/*
 * Declares the game's sounds as static fields, each a short recipe of notes, glides and noise
 * written into a Score. Effect wraps the recipe with Score.Compose, which runs it only when the
 * sound is first needed, and records the result in Effects. All then lists the effects in the
 * order of their declaration, followed by the two music loops from Tunes. The levels inside a
 * recipe only balance its parts, because Score scales the finished sound to the peak given here.
 */
using System.Runtime.CompilerServices;
using static Sorting.Look.Instruments;

namespace Sorting.Look;

/// <summary>Every sound of the game. All are synthesised, and all in C major, so that any two go together.</summary>
public static class Sounds
{
    /// <summary>
    /// The three peaks are the loudest sample of a finished sound, so they set how loud effects are
    /// beside one another.
    /// </summary>
    private const float Soft = 0.22f;
    private const float Plain = 0.38f;
    private const float Loud = 0.55f;

    /// <summary>
    /// Must stay above the sounds: static fields are initialised from top to bottom, and Effect
    /// adds to this list while they are.
    /// </summary>
    private static readonly List<Sound> Effects = [];

    /// <summary>
    /// A played note asks for 1.6 seconds but is cut to what is left of the sound, here 0.1, so the
    /// first number also decides how long notes ring.
    /// </summary>
    public static readonly Sound Click = Effect(0.1f, Plain, s => s.Glide(520, 880, 0.06f).Play(Woodblock, "G6", level: 0.3f));
    public static readonly Sound Open = Effect(0.35f, Soft, s => s.Play(Marimba, "G4 D5", 0.06f).Rush(500, 2200, 0.16f));
    public static readonly Sound Close = Effect(0.3f, Soft, s => s.Play(Marimba, "D5 G4", 0.05f).Rush(1800, 500, 0.14f));
    public static readonly Sound Pick = Effect(0.12f, Plain, s => s.Glide(380, 760, 0.1f));
    public static readonly Sound Drop = Effect(0.14f, Plain, s => s.Play(Woodblock, "E5").Glide(260, 150, 0.12f));
    public static readonly Sound Refuse = Effect(0.35f, Plain, s => s.Play(Marimba, "E4 C4", 0.09f));
    /// <summary>
    /// Echo copies what has been written so far, so it comes last; an earlier place would leave
    /// later notes without a repeat.
    /// </summary>
    public static readonly Sound Match = Effect(0.7f, Loud, s => s
        .Glide(300, 900, 0.08f).Play(Bell, "E5 G5 C6", 0.055f).Echo(0.11f, 0.2f));
    public static readonly Sound Cheer = Effect(0.9f, Plain, s => s.Play(Bell, "G5 C6 E6 G6+C6", 0.07f).Echo(0.14f, 0.25f));
    public static readonly Sound Layer = Effect(0.2f, Soft, s => s
        .Rush(350, 900, 0.16f).Play(Woodblock, "C5", start: 0.12f, level: 0.2f));
    public static readonly Sound Star = Effect(0.45f, Plain, s => s.Play(Bell, "G6 C7", 0.05f));
    public static readonly Sound Gem = Effect(0.3f, Soft, s => s.Play(Glass, "E6 A6", 0.035f));
    public static readonly Sound Coin = Effect(0.4f, Soft, s => s.Play(Bell, "D6 G6", 0.06f));
    public static readonly Sound Whoosh = Effect(0.4f, Soft, s => s.Rush(400, 2600, 0.4f, crest: 0.55f));
    public static readonly Sound Pop = Effect(0.1f, Plain, s => s.Glide(260, 1100, 0.07f));
    public static readonly Sound Sparkle = Effect(0.7f, Soft, s => s.Play(Glass, "C7 G6 E7 A6 D7 G7", 0.06f).Echo(0.09f, 0.3f));
    /// <summary>
    /// The two glides start 7 hertz apart and end 20 apart, which makes them beat against each
    /// other faster as they rise.
    /// </summary>
    public static readonly Sound Magnet = Effect(0.7f, Plain, s => s
        .Glide(160, 640, 0.65f).Glide(167, 660, 0.65f).Rush(300, 1800, 0.6f));
    public static readonly Sound Wand = Effect(1, Plain, s => s
        .Play(Bell, "C5 D5 E5 G5 A5 C6 D6 E6 G6", 0.04f).Echo(0.13f, 0.35f));
    public static readonly Sound Freeze = Effect(1, Plain, s => s
        .Play(Glass, "G7 E7 D7 A6 G6 E6", 0.08f).Rush(6000, 1500, 0.9f, level: 0.4f));
    /// <summary>
    /// A dot takes up a step of its own, so the notes start at 0, 0.32, 0.64 and 0.96 seconds.
    /// </summary>
    public static readonly Sound Trickle = Effect(2, Soft, s => s
        .Play(Glass, "G7 . D7 . A6 . E7", 0.16f, level: 0.4f).Rush(5200, 6400, 2, level: 0.3f));
    /// <summary>
    /// The crest at 0.05 of 0.1 seconds puts the noise at its loudest after 5 milliseconds, which
    /// makes it a crack and not a swish.
    /// </summary>
    public static readonly Sound IceCrack = Effect(0.25f, Plain, s => s
        .Rush(4500, 2500, 0.1f, crest: 0.05f).Play(Glass, "A6", level: 0.4f));
    public static readonly Sound Thud = Effect(0.25f, Loud, s => s.Glide(170, 60, 0.22f).Play(Woodblock, "G3", level: 0.6f));
    public static readonly Sound Tick = Effect(0.08f, Soft, s => s.Play(Woodblock, "C6"));
    public static readonly Sound Warning = Effect(0.5f, Plain, s => s.Play(Marimba, "A5 A5", 0.14f));
    public static readonly Sound Lose = Effect(1.6f, Plain, s => s
        .Play(Marimba, "G4 E4 D4", 0.2f).Play(Pluck, "A3+C4", start: 0.62f));
    public static readonly Sound Reward = Effect(1.1f, Plain, s => s.Play(Bell, "C5+E5 . E5+G5 G5+C6", 0.08f).Echo(0.16f, 0.25f));
    public static readonly Sound Fill = Effect(0.6f, Soft, s => s.Play(Marimba, "C5 D5 E5 G5 A5 C6", 0.055f));
    public static readonly Sound Purchase = Effect(0.9f, Plain, s => s
        .Play(Woodblock, "G5 C6", 0.05f).Play(Bell, "E6+G6+C7", start: 0.13f));
    public static readonly Sound WheelTick = Effect(0.06f, Soft, s => s.Play(Woodblock, "G5"));
    public static readonly Sound Butterfly = Effect(0.6f, Soft, s => s.Play(Glass, "E6 G6 E6 A6 G6 C7", 0.05f));
    public static readonly Sound Shield = Effect(0.9f, Plain, s => s.Glide(200, 90, 0.15f).Play(Bell, "G4+D5+G5", level: 0.5f));

    /// <summary>
    /// The second rush starts at 0.3, before the first ends at 0.35, so the noise rises and falls
    /// without a gap.
    /// </summary>
    public static readonly Sound Shuffle = Effect(0.75f, Plain, s => s
        .Rush(500, 2000, 0.35f).Rush(2000, 500, 0.35f, start: 0.3f).Play(Woodblock, "C5 G5 E5 A5 D5 C6 G5", 0.08f, level: 0.25f));

    public static readonly Sound IceBreak = Effect(0.7f, Loud, s => s
        .Rush(5500, 1800, 0.35f, crest: 0.03f).Play(Glass, "E7 A6 G7 C7 D7 G6", 0.045f, level: 0.4f));

    public static readonly Sound Chest = Effect(1.3f, Loud, s => s
        .Play(Woodblock, "C4 G4", 0.08f).Rush(400, 3500, 0.5f, level: 0.5f)
        .Play(Bell, "C5 G5 C6 E6 G6", 0.06f, start: 0.22f, level: 0.6f));

    /// <summary>
    /// The last horn chord and the second bass note are both step 6, at 6 * 0.12 = 0.72 seconds,
    /// where the bells also start. A change of step length must move that start too.
    /// </summary>
    public static readonly Sound Win = Effect(2, Loud, s => s
        .Play(Horn, "G4 C5 E5 G5 . E5 G5+C5+E5", 0.12f).Play(Bass, "C3 . . . . . C3", 0.12f)
        .Play(Bell, "C6 E6 G6 C7", 0.07f, start: 0.72f, level: 0.5f));

    /// <summary>
    /// Horn and bass change together at steps 0, 3, 6 and 9. The last chord falls at 9 * 0.11 =
    /// 0.99 seconds, just before the glass notes start at 1.
    /// </summary>
    public static readonly Sound Fanfare = Effect(2.4f, Loud, s => s
        .Play(Horn, "C5+E4 C5+E4 C5+E4 F5+A4 . . G5+B4 . . C6+E5+G4", 0.11f).Play(Bass, "C3 . . F2 . . G2 . . C3", 0.11f)
        .Play(Glass, "G6 C7 E7 G7", 0.07f, start: 1, level: 0.6f));

    public static Sound HomeMusic => Tunes.Home;

    public static Sound LevelMusic => Tunes.Level;

    /// <summary>In the order in which a host should prepare them: the short ones first.</summary>
    public static IEnumerable<Sound> All => [.. Effects, HomeMusic, LevelMusic];

    /// <summary>
    /// The compiler fills in the name of the field being initialised, so renaming a field renames
    /// its sound. Leave the last argument out.
    /// </summary>
    private static Sound Effect(float seconds, float peak, Action<Score> write, [CallerMemberName] string name = "")
    {
        Effects.Add(Score.Compose(name, seconds, peak, write));
        return Effects[^1];
    }
}
