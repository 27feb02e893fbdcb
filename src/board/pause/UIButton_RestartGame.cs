namespace Sorting.Board;

/// <summary>Marks the level as restarted and asks the player to confirm it.</summary>
public sealed class UIButton_RestartGame(GameVariables variables, LevelStates states) : _ButtonElement
{
    public override void OnButtonClick()
    {
        variables.SetLevelEnd(LevelEnd.Restart, LevelEnd.Restart);
        states.ConfirmRestart.Activate();

        // A player who thinks better of it goes straight back to the shelves.
        states.System.RemoveStateIfExists(states.Pause);
    }
}
