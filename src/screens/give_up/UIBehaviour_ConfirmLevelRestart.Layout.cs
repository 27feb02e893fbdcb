/*
 * Builds the popup that lists what is at stake, with one well for each possible loss and a yes and
 * a no button below. The parts that change between showings are fields, which ActivateContent
 * switches and fills; the rest is set here once.
 */
namespace Sorting.Screens;

public sealed partial class UIBehaviour_ConfirmLevelRestart
{
    /// <summary>
    /// The streak and shield wells exclude each other, so at most three show: 3 * 346 + 2 * 24 =
    /// 1086 wide.
    /// </summary>
    private const float StakeWidth = 346;
    private const float Gap = 36;
    /// <summary>
    /// Two buttons and the gap between them fill the content width exactly.
    /// </summary>
    private const float ButtonWidth = (Popup.ContentWidth - Gap) / 2;

    private readonly Badge _streakValueView = Amount("");
    private readonly Bar _treasureProgressBarView = new Bar(Yellow).Sized(270, 72).At(Anchors.Bottom, y: 22);
    private readonly KitButton _yesView = new(Red) { Name = "yes", Width = ButtonWidth };
    private readonly Well _liveView = Stake("stake_life");
    private readonly Well _streakView = Stake("stake_streak");
    private readonly Well _shieldView = Stake("stake_shield");
    private readonly Well _treasureView = Stake("stake_treasure");
    private readonly Popup _popup;

    private static Badge Amount(string text) => new Badge(Red, text).At(Anchors.BottomRight, -14, 34).Zoomed(1.15f);

    private static Well Stake(string key) => new Well().Sized(StakeWidth, 440).Named(key);

    /// <summary>
    /// The well's name serves as the text key of its label too, so renaming a well changes the text
    /// that is looked up.
    /// </summary>
    private static Well Fill(Well stake, Sprite icon, Node amount) => stake.With(
        new Icon(icon, 230) { amount },
        new Label(TextStyles.Flat(54)).Sized(StakeWidth - 40, 130).Localized(stake.Name));

    private Popup Build()
    {
        // Build must run only once, because a second call would subscribe again and one click
        // would then end the level twice.
        _yesView.Clicked += OnYesClicked;
        return new Popup(titleKey: null, OnCloseButtonClicked, Red)
        {
            new Label(TextStyles.Heading) { Width = Popup.ContentWidth }.Localized("confirm_stakes"),
            new Row(spacing: 24)
            {
                Fill(_liveView, Icons.BrokenHeart, Amount("-1")),
                Fill(_streakView, Icons.Fire, _streakValueView),
                Fill(_shieldView, Icons.Shield, Amount("-1")),
                Fill(_treasureView, ChestArt.Closed(ChestKind.Streak), _treasureProgressBarView),
            },
            new Row(Gap)
            {
                _yesView,
                new KitButton(Green, OnNoClicked) { Width = ButtonWidth }.Named("no").Localized("play_on"),
            },
        }.WithMascot(MascotPose.PeekWorried);
    }
}
