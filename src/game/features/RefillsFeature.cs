/*
 * Registers the popups for more lives and more shields around one shared till, which is given the
 * gems, the ads and the analytics. LevelFlowFeature passes the same till to its last chance popup.
 */
using Sorting.Meta;

namespace Sorting.Game;

/// <summary>The popups that offer more lives and more shields.</summary>
public sealed class RefillsFeature
{
    public RefillsFeature(
        GameStates states, EconomyFeature economy, GameplayFeature gameplay, AnalyticsManager analytics, AdsManager ads)
    {
        Till = new RefillTill(economy.Wallet.Gems, ads, analytics, states.Manager);
        states.System.Register(
            () => new UIBehaviour_MoreLives(
                economy.Lives, Till, gameplay.States, gameplay.BoardManager, gameplay.Manager, states.Manager),
            states.MoreLives);
        states.System.Register(() => new UIBehaviour_MoreShields(economy.Shields, Till), states.MoreShields);
    }

    public RefillTill Till { get; }
}
