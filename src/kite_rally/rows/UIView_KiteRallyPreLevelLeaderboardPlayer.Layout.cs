/*
 * Builds a compact standings entry, with its picture, medal or place number, score and name, and
 * holds the colours that each place gives to the score.
 */
namespace KiteRally;

public sealed partial class UIView_KiteRallyPreLevelLeaderboardPlayer
{
    /// <summary>
    /// PopDelta puts the badge back here before each run, since the rise leaves it 40 units higher.
    /// </summary>
    private static readonly Vector2 DeltaStartPos = new(50, 78);
    /// <summary>
    /// One white shape serves as both border and background of the score; SetStyle gives each its
    /// own colour.
    /// </summary>
    private static readonly Sprite Capsule = Art.Surface(100, 40, p => p.Fill(p.Area(p.Height / 2), White), overflow: 2);

    /// <summary>By place; the first serves those off the podium.</summary>
    private static readonly PreLevelLeaderboardPlayerStyle[] PlayerStyle =
    [
        new(Teal.Ink, Teal.Deep, White),
        new(Yellow.Ink, Yellow.Light, Yellow.Ink),
        new(0x343A58, 0xDCE4F2, 0x343A58),
        new(0x54240C, 0xFFC48C, 0x54240C),
    ];

    private readonly Label _nameText = new(TextStyles.Flat(52)) { Wraps = false, MaxWidth = 184 };
    private readonly Icon _medalImage = new(null, 84);
    private readonly Badge _position = new(Teal);
    private readonly Image _borderScore = new Image(Capsule).Stretch();
    private readonly Image _backgroundScore = new Image(Capsule).Stretch(4);
    private readonly Label _scoreText = new(TextStyles.Flat(54, White)) { Name = "score", Wraps = false, MaxWidth = 152 };
    /// <summary>
    /// Stays inactive until AnimateScore finds a gain, and is switched off again when the sequence
    /// completes.
    /// </summary>
    private readonly Label _deltaText = new(TextStyles.On(Green, 56)) { Name = "delta", Active = false };

    private void Build() => this.Sized(212, 240).With(
        Portrait().Zoomed(0.58f).At(0, 40),
        new Node { _medalImage, _position.Zoomed(0.66f) }.At(-60, 66),
        new Node { _borderScore, _backgroundScore, _scoreText }.Sized(176, 66).At(0, -44),
        _nameText.At(0, -106),
        _deltaText);
}
