namespace Sorting.Screens;

/// <summary>Leaves the collections: for the home screen from the tab, and for whatever lies beneath from the popup.</summary>
public sealed class UIButton_CloseCollections(
    UIStateBase collectionsState, UIStateBase collectionsStateNoBar, UIStateBase mainState) : _ButtonElement
{
    public override void OnButtonClick()
    {
        base.OnButtonClick();
        var uiSystem = mainState.System;
        if (uiSystem.CurrentState == collectionsState)
            mainState.Activate();
        else if (uiSystem.CurrentState == collectionsStateNoBar)
            uiSystem.OnBack();
    }
}
