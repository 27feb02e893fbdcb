using Sorting.Screens;

namespace Sorting.Game;

/// <summary>The wheel of fortune's popup, and its button on the home screen.</summary>
public sealed class WheelFeature
{
    public WheelFeature(GameStates states, SharedFeature shared, EconomyFeature economy, HomeFeature home)
    {
        var (wheel, popup) = (economy.Wheel, states.WheelOfFortune);
        states.System.Register(
            () => new UIBehaviour_WheelOfFortune(wheel, economy.Rewards, shared.Variables.InputBlockers), popup);
        home.Furnish(screen => screen.Right.Add(RightWidget.Wheel, new UIButton_WheelOfFortune(wheel, popup)));
    }
}
