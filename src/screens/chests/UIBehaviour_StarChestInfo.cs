/*
 * Builds the popup's fixed parts once and fills in the bar and the prizes each time it opens.
 * Nothing is subscribed, so the numbers are those of the moment of opening. Both the close button
 * and the continue button end in OnCloseButtonClicked.
 */
namespace Sorting.Screens;

/// <summary>Tells how the star chest is filled, how far it has got, and what is in it.</summary>
public sealed class UIBehaviour_StarChestInfo : PopupBehaviour
{
    private readonly StarChestManager _starChestManager;
    private readonly Bar _progressBarView = new Bar(Yellow) { new Icon(Icons.Star, 150).At(Anchors.Left, y: 4) }.Sized(760, 100);

    /// <summary>
    /// The cells match the tile's own size of 220 by 220.
    /// </summary>
    private readonly UI_AlignedGridLayoutGroup _rewardsView =
        new(new AlignedGrid { Constraint = GridConstraint.FixedColumnCount, CellSize = new(220), Spacing = new(45) });

    public UIBehaviour_StarChestInfo(StarChestManager starChest)
    {
        _starChestManager = starChest;
        Body.Add(new Popup("star_chest_reward_description", OnCloseButtonClicked)
        {
            new Showcase(Teal)
            {
                Particles.Sparkles(new Vector2(900, 400), perSecond: 4),
                new Image(ChestArt.Closed(ChestKind.Star)) { Width = 450 },
                _progressBarView,
            }.Sized(Popup.ContentWidth, 610),
            new Label(TextStyles.Body) { Width = Popup.ContentWidth }.Localized("star_chest_info"),
            new Well { new Label(TextStyles.Heading).Localized("chest_contents"), _rewardsView },
            new KitButton(Green, OnCloseButtonClicked).Named("continue").Localized("continue"),
        });
    }

    protected override void ActivateContent()
    {
        base.ActivateContent();
        _progressBarView.Show(_starChestManager.Resource.Value, _starChestManager.GetStarsRequiredForNextReward());
        // The popup keeps its grid between openings, so without this the tiles would pile up.
        _rewardsView.DestroyChildren();
        // Passed as inactive, the tiles show neither rays nor sparkles; here no prize is singled
        // out as the next.
        foreach (var entry in _starChestManager.GetRewardsForCurrentStarLevel().itemEntries)
            _rewardsView.Add(new UIView_ButterflyChestRewardTile().Initialize(entry, active: false));
    }
}
