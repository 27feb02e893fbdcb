/*
 * Keeps two variables in step: whether free editing is on, and which edit a touch makes. Enabling
 * starts in Remove, and choosing Disabled as the mode also turns the whole feature off.
 */
namespace Sorting.Board;

/// <summary>Switches the tester's mode in which touches edit the board instead of playing it.</summary>
public sealed class FreeEditModeManager(GameVariables variables, UISystem uiSystem)
{
    public FreeEditModeVariable Mode => variables.FreeEditMode;

    public void EnableFreeEditMode()
    {
        // A repeated call returns here, so it does not throw the chosen mode back to Remove.
        if (variables.FreeEditModeEnabled.Value)
            return;

        variables.FreeEditModeEnabled.Value = true;
        Mode.Value = FreeEditMode.Remove;
        uiSystem.OnBackAll();
    }

    public void DisableFreeEditMode()
    {
        if (!variables.FreeEditModeEnabled.Value)
            return;

        variables.FreeEditModeEnabled.Value = false;
        Mode.Value = FreeEditMode.Disabled;
    }

    public void ChangeEditMode(FreeEditMode freeEditMode)
    {
        Mode.Value = freeEditMode;
        // Clears the enabled flag too, which setting the mode alone would leave on.
        if (freeEditMode == FreeEditMode.Disabled)
            DisableFreeEditMode();
    }
}
