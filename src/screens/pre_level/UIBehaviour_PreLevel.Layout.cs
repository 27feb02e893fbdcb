using System.Diagnostics.CodeAnalysis;

namespace Sorting.Screens;

public sealed partial class UIBehaviour_PreLevel
{
    private static readonly PowerUps[] Offered = [PowerUps.ExtraTime, PowerUps.SuperMagnet];

    private readonly Badge _labelBonusView = UnderRibbon(Yellow).Named("bonus").Localized("bonus_level");
    private Popup _popup;
    private Mascot _characterView;

    private static Badge UnderRibbon(Tone tone) =>
        new Badge(tone) { IgnoresLayout = true, Padding = Insets.Symmetric(36, 0), Caption = { MaxWidth = 600 } }
            .At(Anchors.Top, y: -140);

    [MemberNotNull(nameof(_popup), nameof(_characterView))]
    private void Build(PowerUpButtonContext buttons, Node streakView, IEnumerable<Node> extras)
    {
        var difficulty = UnderRibbon(Red);
        _popup = new Popup(titleKey: null, OnCloseButtonClicked) { Spacing = 48 }.With([
            _labelBonusView,
            difficulty.With(new UIView_ThemeDifficultyLabel(buttons.Skin, difficulty.Caption)),
            streakView,
            new Column(spacing: 36)
            {
                new Label(TextStyles.Heading) { Width = Popup.ContentWidth }.Localized("pre_level_pick"),
                new Row(spacing: 110, [.. Offered.Select(powerUp => new UIButton_PowerUpPreLevel(powerUp, buttons, _selection))])
                {
                    Padding = new Insets(Bottom: 44),
                },
            },
            .. extras,
            KitButton.Hero(OnPlayButtonClicked).Named("start").Localized("play"),
        ]);

        Body.Add(_popup.Skinned(buttons.Skin).WithMascot());
        _characterView = _popup.Children.OfType<Mascot>().Single();
    }
}
