namespace Larkspin;

/// <summary>A place in the interface. Activating it is the only way to open the views that are registered for it.</summary>
public abstract class UIStateBase(UISystem system, string name, int canvasOrder)
{
    public UISystem System => system;

    /// <summary>What analytics calls the state.</summary>
    public string Name => name;

    /// <summary>The order at which a view is drawn when it opens for this state.</summary>
    public int CanvasOrder => canvasOrder;

    public void Activate() => system.ChangeState(this);

    public override string ToString() => name;
}

/// <summary>A full screen: it replaces the screen before it and stays open under popups.</summary>
public sealed class UIState(UISystem system, string name, int canvasOrder = CanvasOrders.Screen)
    : UIStateBase(system, name, canvasOrder);

/// <summary>A popup: it replaces the popup before it, which returns when this one is left.</summary>
public class UIStatePopup(UISystem system, string name, int canvasOrder = CanvasOrders.Popup)
    : UIStateBase(system, name, canvasOrder);

/// <summary>A popup that leaves everything under it open.</summary>
public sealed class UIStatePassivePopup(UISystem system, string name, int canvasOrder = CanvasOrders.PassivePopup)
    : UIStatePopup(system, name, canvasOrder);

/// <summary>Remembers a state for later; never stored.</summary>
public sealed class UIStateVariable() : _ReactiveVariable<UIStateBase?>(null);
