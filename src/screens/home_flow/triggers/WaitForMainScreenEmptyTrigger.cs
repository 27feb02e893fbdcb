namespace Sorting.Screens;

/// <summary>Holds the list until nothing lies over the home screen.</summary>
public sealed class WaitForMainScreenEmptyTrigger(UIState mainScreenUIState) : IAwaitableTrigger
{
    public async Task<bool> CheckTrigger()
    {
        await Wait.Until(() => mainScreenUIState.System.CurrentState == mainScreenUIState);
        return true;
    }
}
