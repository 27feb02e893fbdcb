namespace Larkspin;

/// <summary>Goes back from a popup or a screen. A popup from which the screen was entered opens again.</summary>
public sealed class UIButton_BackScreenOrPopup(UISystem uiSystem) : _ButtonElement
{
    public override void OnButtonClick()
    {
        base.OnButtonClick();
        if (uiSystem.IsFocusedStatePopup)
        {
            uiSystem.OnBack();
            return;
        }

        uiSystem.OnBack_Screen();
        if (uiSystem.GetLastPopup() is var popup && popup != uiSystem.EmptyPopup)
        {
            uiSystem.RemoveLastPopupState();
            popup.Activate();
        }
    }
}
