namespace Sorting.Screens;

/// <summary>True while no store is open, on top or beneath a popup.</summary>
public sealed class Condition_StoreStateInactive(UISystem uiSystem, params UIStateBase[] storeStates) : Condition
{
    public override bool IsValid => !storeStates.Any(uiSystem.ContainsState);
}
