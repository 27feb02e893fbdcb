/*
 * Lays out the pre-level popup from top to bottom: badges, win streak, the choice of power-ups,
 * the event views and the play button. The constructor calls Build once, and only after it has
 * stored the selection variable, because the power-up buttons receive that variable here.
 */
namespace Sorting.Screens;

public sealed partial class UIBehaviour_PreLevel
{
    /// <summary>
    /// Sets both which buttons are built and which stored ids the play button accepts, so a
    /// power-up added here takes effect in both places.
    /// </summary>
    private static readonly PowerUps[] Offered = [PowerUps.ExtraTime, PowerUps.SuperMagnet];

    private readonly Badge _labelBonusView = UnderRibbon(Yellow).Named("bonus").Localized("bonus_level");
    private readonly Mascot _characterView = new(MascotPose.Peek);
    private readonly Popup _popup;

    /// <summary>
    /// Placed by its anchor and left out of the column, so turning a badge on or off does not shift
    /// the rows below.
    /// </summary>
    private static Badge UnderRibbon(Tone tone) =>
        new Badge(tone) { IgnoresLayout = true, Padding = Insets.Symmetric(36, 0), Caption = { MaxWidth = 600 } }
            .At(Anchors.Top, y: -140);

    private Popup Build(PowerUpButtonContext buttons, Node streakView, IEnumerable<Node> extras)
    {
        var difficulty = UnderRibbon(Red);
        return new Popup(titleKey: null, OnCloseButtonClicked) { Spacing = 48 }.With([
            _labelBonusView,
            difficulty.With(new UIView_ThemeDifficultyLabel(buttons.Skin, difficulty.Caption)),
            streakView,
            new Column(spacing: 36)
            {
                new Label(TextStyles.Heading) { Width = Popup.ContentWidth }.Localized("pre_level_pick"),
                new Row(spacing: 110, [
                    .. Offered.Select(each => new UIButton_PowerUpPreLevel(each, buttons, _selectedPreLevelPowerUpsVariable)),
                ])
                {
                    Padding = new Insets(Bottom: 44),
                },
            },
            .. extras,
            KitButton.Hero(OnPlayButtonClicked).Named("start").Localized("play").At(0, -12),
        ]).Skinned(buttons.Skin).WithMascot(_characterView);
    }
}
