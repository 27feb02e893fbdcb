/*
 * Registers the rewards popup and hangs the gem flight on the engine's root, outside the popup's
 * own view.
 */
using Sorting.Board;
using Sorting.Meta;

namespace Sorting.Game;

/// <summary>The rewards screen, and the flight of claimed gems.</summary>
public sealed class RewardsFeature
{
    public RewardsFeature(CoreFeature core, GameStates states, EconomyFeature economy, InputsManager inputs, AdsManager ads)
    {
        states.System.Register(() => new UIBehaviour_Rewards(economy.Rewards, economy.WinStreak, inputs, ads), states.Rewards);
        // The assignment's value is the new node, so the property and the root hold the same one.
        core.Engine.Root.Add(CollectAnimation = new UI_CollectableAnimation(economy.Rewards.GemFlight, inputs));
    }

    public UI_CollectableAnimation CollectAnimation { get; }
}
