/*
 * Registers an info popup for each of the two chests and makes their views on request. Each call
 * returns a new view, while the chest and the popup state behind it are shared, so views of one
 * kind show the same chest and lead to the popup registered here.
 */
namespace Sorting.Game;

/// <summary>The views of the star chest and the butterfly chest, and the popups that explain them.</summary>
public sealed class ChestsFeature
{
    private readonly GameStates _states;
    private readonly EconomyFeature _economy;

    public ChestsFeature(GameStates states, EconomyFeature economy)
    {
        (_states, _economy) = (states, economy);
        states.System.Register(() => new UIBehaviour_StarChestInfo(economy.StarChest), states.StarChestInfo);
        states.System.Register(() => new UIBehaviour_ButterflyInfo(economy.ButterflyChest), states.ButterflyChestInfo);
    }

    public UIView_StarsChest WonStarsChest() => StarsChest(ChestViewOptions.Won);

    public UIView_ButterfliesChest WonButterfliesChest() => ButterfliesChest(ChestViewOptions.Won);

    /// <summary>
    /// The caller owns where the view goes; nothing here keeps a reference to it.
    /// </summary>
    public UIView_StarsChest StarsChest(ChestViewOptions options) => new(_economy.StarChest, _states.StarChestInfo, options);

    public UIView_ButterfliesChest ButterfliesChest(ChestViewOptions options) =>
        new(_economy.ButterflyChest, _states.ButterflyChestInfo, options);
}
