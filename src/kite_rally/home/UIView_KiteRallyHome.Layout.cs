/*
 * Builds the home button's disc and holds its looks. Two choices are made apart from each other:
 * the status style depends on whether a prize waits, and the button style on the final place. The
 * other half of the class picks both and hands them to ApplyStyle.
 */
namespace KiteRally;

public sealed partial class UIView_KiteRallyHome
{
    private static readonly HomeButtonStatusStyle DefaultStyle = new(TextStyles.Flat(46, White), Surfaces.Tag);
    private static readonly HomeButtonStatusStyle ClaimStyle = new(TextStyles.On(Green, 46), Surfaces.Badge(Green));

    /// <summary>By final place; the first serves a running event and places off the podium.</summary>
    private static readonly HomeButtonStyle[] ButtonStyles =
        [new(Blue, Icons.Kite), .. KiteArt.Medals.Select(medal => new HomeButtonStyle(Yellow, medal))];

    private readonly StatusTag _statusText = new();
    private readonly Icon _centerIcon = new(null, 170);
    private readonly Badge _positionText = new(Blue) { Name = "place" };
    private readonly Badge _badgeIndicator = new(Red, "!") { Name = "news" };
    private readonly RisingBadge _positionBadge = new();

    /// <summary>
    /// The rising badge sets its own X and Y as it flies, so it sits in a node of its own, which
    /// carries its place at the corner. Placed directly, it would lose that position at the first
    /// step.
    /// </summary>
    private void Build(Action onClick) => this.Stretch().With(
        new WidgetDisc(art: null, onClick)
            .Named("kite_rally")
            .With(_centerIcon, _badgeIndicator.At(Anchors.TopLeft, 38, -34).Zoomed(0.7f))
            .WithFooter(_statusText)
            .With(_positionText.At(Anchors.TopRight, -48, -26).Zoomed(0.8f)),
        new Node { _positionBadge }.At(Anchors.TopRight, -56, -26));

    private void ApplyStyle(HomeButtonStatusStyle status, HomeButtonStyle button)
    {
        _statusText.Caption.Style = status.text;
        _statusText.Background.Sprite = status.background;
        _positionText.Tone = button.top;
        _centerIcon.Sprite = button.centerIcon;
    }
}

/// <summary>
/// Both values go to the status tag: the style to its caption, the sprite to its background.
/// </summary>
public sealed record HomeButtonStatusStyle(TextStyle text, Sprite background);

/// <summary>
/// The tone named top colours the badge with the player's place; centerIcon is the picture on the
/// disc.
/// </summary>
public sealed record HomeButtonStyle(Tone top, Sprite centerIcon);
