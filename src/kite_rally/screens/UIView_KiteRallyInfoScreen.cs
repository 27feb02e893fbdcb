/*
 * Builds a popup with three illustrated steps, the timer and a button to continue. The layout is
 * made once, in the constructor. ReloadView fills in only the first text, at each opening, because
 * it quotes the number of opponents from the rules.
 */
namespace KiteRally;

/// <summary>The rules in three pictures.</summary>
public sealed class UIView_KiteRallyInfoScreen : UIView_KiteRallyScreen
{
    private const float PictureWidth = 340;
    private const float PictureHeight = 280;

    private readonly Label _firstText = new(TextStyles.Body);

    public UIView_KiteRallyInfoScreen(KiteRallySystem system, ScreenButtons buttons) : base(system) =>
        this.Stretch().Add(new Popup("kite_rally_info_title", buttons.Close)
        {
            Step(Teal, Flyers(), _firstText),
            Step(Blue, new FlyingKite(Red).At(0, 48).Zoomed(0.76f), Text("kite_rally_info_text_2")),
            Step(Purple, Medals(), Text("kite_rally_info_text_3")),
            Timer,
            new KitButton(Green, buttons.Footer).Localized("continue").Named("continue"),
        });

    /// <summary>
    /// Counts the entries of the balancing table; a missing table gives 0.
    /// </summary>
    protected override void ReloadView() =>
        _firstText.Localized(Constants.LocalizationKeyInfoFirstText, Rally.Rules.opponents_balancing?.Length ?? 0);

    private static Label Text(string key) => new Label(TextStyles.Body).Localized(key);

    /// <summary>
    /// Sizes the label that it is given and keeps that same object in the well, so ReloadView can
    /// still change _firstText later.
    /// </summary>
    private static Well Step(Tone tone, Node picture, Label text)
    {
        (text.Size, text.Alignment) = (new Vector2(630, PictureHeight), Anchors.Left);
        var showcase = new Node { new Image(Surfaces.Showcase(tone)).Stretch(), picture }.Sized(PictureWidth, PictureHeight);
        return new Well { new Row(spacing: 36, showcase, text) };
    }

    private static Node Flyers() => Trio(Portraits.Opponents[0], Portraits.Opponents[1], Mascot.Portrait, front: 190);

    /// <summary>
    /// The medals are indexed from 0 for first place, so second and third stand at the sides and
    /// first in the middle.
    /// </summary>
    private static Node Medals() => Trio(KiteArt.Medals[1], KiteArt.Medals[2], KiteArt.Medals[0], front: 170);

    private static Node Trio(Sprite left, Sprite right, Sprite middle, float front) =>
        [new Icon(left, 120).At(-96, 44), new Icon(right, 120).At(96, 44), new Icon(middle, front).At(0, -30)];
}
