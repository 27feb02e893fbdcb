/*
 * Registers the wheel's popup as a factory and adds a home button that is given the same wheel and
 * state.
 */
namespace Sorting.Game;

/// <summary>The wheel of fortune's popup, and its button on the home screen.</summary>
public sealed class WheelFeature
{
    private readonly Lazy<UIBehaviour_WheelOfFortune> _popup;

    public WheelFeature(GameStates states, SharedFeature shared, EconomyFeature economy, HomeFeature home)
    {
        var (wheel, popup) = (economy.Wheel, states.WheelOfFortune);
        _popup = states.System.Register(
            () => new UIBehaviour_WheelOfFortune(wheel, economy.Rewards, shared.Variables.InputBlockers), popup);
        home.Furnish(screen => screen.Right.Add(RightWidget.Wheel, new UIButton_WheelOfFortune(wheel, popup)));
    }

    /// <summary>
    /// Reading this builds the popup if nothing has yet, so read it only when it is needed.
    /// </summary>
    public UIBehaviour_WheelOfFortune Popup => _popup.Value;
}
