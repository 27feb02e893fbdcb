/*
 * Registers the lives and shields popups, which pay through one shared till; LevelLossFeature uses
 * that till for its last-chance popup too.
 */
namespace Sorting.Game;

/// <summary>The popups that offer more lives and more shields.</summary>
public sealed class RefillsFeature
{
    public RefillsFeature(GameStates states, EconomyFeature economy, GameplayFeature gameplay)
    {
        var level = gameplay.Flow;
        Till = new RefillTill(level.Gems, level.Ads, level.Analytics, level.UIStates);
        states.System.Register(() => new UIBehaviour_MoreLives(economy.Lives, Till, level), states.MoreLives);
        states.System.Register(() => new UIBehaviour_MoreShields(economy.Shields, Till), states.MoreShields);
    }

    public RefillTill Till { get; }
}
