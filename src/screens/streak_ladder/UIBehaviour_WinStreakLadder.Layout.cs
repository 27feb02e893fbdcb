/*
 * Builds the popup's fixed nodes once, from the constructor, and puts the rails, the ground and
 * the start sign into the column first, so that rows added later come after them.
 */
namespace Sorting.Screens;

public sealed partial class UIBehaviour_WinStreakLadder
{
    private readonly Label _bestWinStreakCounterView = new(TextStyles.Heading) { Name = "best", Wraps = false, MaxWidth = 760 };
    private readonly ScrollWell _ladderView = new(height: 1640, spacing: 56);
    private readonly LadderRails _rails = new();
    private readonly Image _ground = new(LadderArt.Ground);
    private readonly Node _startSign = new Node { new Tag().Localized("win_streak_start").Zoomed(1.5f) }.Sized(0, 190);

    private Popup Build(UIStateBase infoState)
    {
        Container.With(_rails, _ground, _startSign);
        return new Popup("streak_chest", OnCloseButtonClicked)
        {
            new Node
            {
                _bestWinStreakCounterView,
                KitButton.Icon(Glyphs.Info(Blue), Blue, infoState.Activate).Named("info").At(Anchors.Right, -64).Zoomed(0.76f),
            }.Sized(Popup.ContentWidth, 90),
            _ladderView,
        };
    }

    /// <summary>
    /// A tier that is no whole number keeps its text on the ribbon but takes the tone of tier 1:
    /// "3" gives OfTier(3), "gold" gives OfTier(1).
    /// </summary>
    private static Node TierTitle(string tier) => new Node
    {
        new Ribbon(LadderArt.OfTier(int.TryParse(tier, out int number) ? number : 1).Tone)
            .Localized("win_streak_tier", tier).Zoomed(0.56f),
    }.Sized(0, 130);
}
