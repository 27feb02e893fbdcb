using System.Diagnostics.CodeAnalysis;

namespace Sorting.Screens;

public sealed partial class UIBehaviour_ConfirmLevelRestart
{
    private const float StakeWidth = 346;
    private const float Gap = 36;

    private readonly Badge _streakValueView = Amount("");
    private readonly Bar _treasureProgressBarView = new Bar(Yellow).Sized(270, 72).At(Anchors.Bottom, y: 22);
    private Popup _popup;
    private KitButton _yesView;
    private Node _liveView;
    private Node _streakView;
    private Node _shieldView;
    private Node _treasureView;

    private static Badge Amount(string text) => new Badge(Red, text).At(Anchors.BottomRight, -14, 34).Zoomed(1.15f);

    private static Well Stake(string key, Sprite icon, Node amount) => new Well
    {
        new Icon(icon, 230) { amount },
        new Label(TextStyles.Flat(54)).Sized(StakeWidth - 40, 130).Localized(key),
    }.Sized(StakeWidth, 440).Named(key);

    [MemberNotNull(nameof(_popup), nameof(_yesView))]
    [MemberNotNull(nameof(_liveView), nameof(_streakView), nameof(_shieldView), nameof(_treasureView))]
    private void Build()
    {
        const float buttonWidth = (Popup.ContentWidth - Gap) / 2;
        _popup = new Popup(titleKey: null, OnCloseButtonClicked, Red)
        {
            new Label(TextStyles.Heading) { Width = Popup.ContentWidth }.Localized("confirm_stakes"),
            new Row(spacing: 24)
            {
                Stake("stake_life", Icons.BrokenHeart, Amount("-1")).Out(out _liveView),
                Stake("stake_streak", Icons.Fire, _streakValueView).Out(out _streakView),
                Stake("stake_shield", Icons.Shield, Amount("-1")).Out(out _shieldView),
                Stake("stake_treasure", ChestArt.Closed(ChestKind.Streak), _treasureProgressBarView).Out(out _treasureView),
            },
            new Row(Gap)
            {
                new KitButton(Red, OnYesClicked) { Width = buttonWidth }.Named("yes").Out(out _yesView),
                new KitButton(Green, OnNoClicked) { Width = buttonWidth }.Named("no").Localized("play_on"),
            },
        };
        Body.Add(_popup.WithMascot(MascotPose.PeekWorried));
    }
}
