/*
 * Lays out the popup once, in the constructor: the sky with its info button, the timer, the
 * description and the start button become children of one Popup. Only the description is filled
 * later, when ReloadView runs, since its text carries a number from the rally's rules.
 */
namespace KiteRally;

/// <summary>The invitation: kites in the sky, the goal, and how long there will be.</summary>
public sealed class UIView_KiteRallyStartPopup : UIView_KiteRallyScreen
{
    private readonly Label _description = new(TextStyles.Body) { Width = Popup.ContentWidth - 60 };

    public UIView_KiteRallyStartPopup(KiteRallySystem system, ScreenButtons buttons) : base(system) =>
        this.Stretch().Add(new Popup("kite_rally_title", buttons.Close)
        {
            Sky().With(buttons.InfoButton().Zoomed(0.8f).Docked(Anchors.TopLeft, 24, -24)),
            Timer,
            _description,
            KitButton.Hero(buttons.Footer).Localized("kite_rally_popup_button").Named("start").At(0, -10),
        }.WithMascot());

    /// <summary>
    /// Reads the level count anew at each reload, so the text follows the rules now in force.
    /// </summary>
    protected override void ReloadView() =>
        _description.Localized(Constants.LocalizationKeyPopupDescription, Rally.Rules.levels_per_event);

    private static Node Sky() => new Node
    {
        new Image(Surfaces.Showcase(Blue)).Stretch(),
        new FlyingKite(Teal).At(-400, -70).Zoomed(0.7f),
        new FlyingKite(Purple).At(-225, 30).Zoomed(0.95f),
        new FlyingKite(Pink).At(400, 110).Zoomed(0.7f),
        new FlyingKite(Green).At(240, -10).Zoomed(0.95f),
        new FlyingKite(Red).At(0, 110).Zoomed(1.4f),
    }.Sized(Popup.ContentWidth, 580);
}
