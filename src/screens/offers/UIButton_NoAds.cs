/*
 * Decides from the popup's settings, the player's level and the ad status whether the button
 * shows, and checks again when the level or the purchases change.
 */
namespace Sorting.Screens;

/// <summary>Opens the no-ads offer from the home screen, for a player who still sees ads.</summary>
public sealed class UIButton_NoAds : PopupWidget
{
    private readonly PackServices _services;
    private readonly NoAdsPopupVariable_Configurable _noAdsPopupVariable;
    private readonly IntVariable _playerLevel;

    public UIButton_NoAds(
        PackServices services, NoAdsPopupVariable_Configurable noAdsPopup, IntVariable playerLevel, UIStateBase uiState)
        : base("no_ads", Icons.NoAds, Cream, uiState)
    {
        (_services, _noAdsPopupVariable, _playerLevel) = (services, noAdsPopup, playerLevel);
        Disc.WithFooter(new Tag().Localized("no_ads"));
    }

    public bool IsPackActive =>
        _noAdsPopupVariable.Value.home_icon_enable
        && _playerLevel.Value >= _noAdsPopupVariable.Value.home_icon_level_unlock - 1
        && !_services.NoAds.NoAdsAnyActive;

    public override void Activated()
    {
        base.Activated();
        WhileActivated(_playerLevel.Subscribe(ReloadView));
        WhileActivated(_services.HotDeals.PurchasesDataVariable.Subscribe(ReloadView));
        ReloadView();
    }

    /// <summary>
    /// Waiting a frame lets the other handlers of the same change finish first.
    /// </summary>
    private void ReloadView() => WhileActivated(Routine.NextFrame(() => Active = IsPackActive));
}
