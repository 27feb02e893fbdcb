using Sorting.Screens;

namespace Sorting.Game;

/// <summary>The wheel of fortune's popup, and its button on the home screen.</summary>
public sealed class WheelFeature
{
    public WheelFeature(GameStates states, SharedFeature shared, EconomyFeature economy, HomeFeature home)
    {
        states.System.Register(
            () => new UIBehaviour_WheelOfFortune(economy.Wheel, economy.Rewards, shared.Variables.InputBlockers), states.WheelOfFortune);
        home.Furnish(screen => screen.Right.Add(RightWidget.Wheel, new UIButton_WheelOfFortune(economy.Wheel, states.WheelOfFortune)));
    }
}
