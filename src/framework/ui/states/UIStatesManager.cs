namespace Larkspin;

/// <summary>Shortcuts to the home screen, the level and the shop.</summary>
public sealed class UIStatesManager(
    UIStateBase mainState, UIStateBase gameState, UIStateBase emptyState, UIStateBase shopState, UIStateBase shopNoBottomBarState)
{
    private UISystem System => mainState.System;

    public void OnBackScreenToMain()
    {
        System.OnBack_Screen();
        ActivateUnlessCurrent(mainState);
    }

    /// <summary>Goes by way of the empty state, so that a gameplay screen that lies under a popup opens afresh.</summary>
    public void ShowGameplayScreen()
    {
        if (System.CurrentState == gameState)
            return;

        ActivateUnlessCurrent(emptyState);
        gameState.Activate();
    }

    public void ShowShop(bool allowBottomBar)
    {
        if (System.CurrentState == shopState || System.CurrentState == shopNoBottomBarState)
            return;

        if (System.ContainsState(shopState) || System.ContainsState(shopNoBottomBarState))
            System.OnBack();
        else
            (allowBottomBar ? shopState : shopNoBottomBarState).Activate();
    }

    private void ActivateUnlessCurrent(UIStateBase state)
    {
        if (System.CurrentState != state)
            state.Activate();
    }
}
