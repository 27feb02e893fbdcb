/*
 * Registers the rewards state, and adds the gem flight to the screen root.
 */
namespace Sorting.Game;

/// <summary>The rewards screen, and the flight of claimed gems.</summary>
public sealed class RewardsFeature
{
    public RewardsFeature(CoreFeature core, GameStates states, AdsFeature ads, EconomyFeature economy, GameplayFeature gameplay)
    {
        states.System.Register(
            () => new UIBehaviour_Rewards(economy.Rewards, economy.WinStreak, gameplay.Inputs, ads.Manager), states.Rewards);
        // It hangs from the engine's root rather than from the rewards screen, so it can play
        // whichever screen is showing.
        CollectAnimation = new UI_CollectableAnimation(economy.Rewards.GemFlight, gameplay.Inputs);
        core.Engine.Root.Add(CollectAnimation);
    }

    public UI_CollectableAnimation CollectAnimation { get; }
}
