/*
 * Builds the bar with its tabs in the order shop, home, collections, and exposes it as Bar so that
 * other code can show or hide it.
 */
namespace Sorting.Screens;

/// <summary>Carries the navigation bar over whichever of its screens is open.</summary>
public sealed class UIBehaviour_Navigation : UIBehaviour
{
    public UIBehaviour_Navigation(UIStateBase shop, UIStateBase home, UIStateBase collections)
    {
        // The tabs share this list; while the current state is not in it, they all keep their
        // look.
        UIStateBase[] screens = [shop, home, collections];
        FixedOrder = CanvasOrders.NavigationBar;
        Transition = new InstantTransition();
        Bar = new UIView_BottomNavBar(
            new UIView_BottomNavBarElement("tab_shop", Icons.Shop, shop, screens),
            new UIView_BottomNavBarElement("tab_home", Icons.House, home, screens),
            new UIView_BottomNavBarElement("tab_collections", Icons.Album, collections, screens));
        content.Add(Bar);
    }

    public UIView_BottomNavBar Bar { get; }
}
