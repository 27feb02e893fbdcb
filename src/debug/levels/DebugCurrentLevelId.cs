namespace Sorting.Debug;

/// <summary>Has the label that it is added to name the player level and the live board.</summary>
public sealed class DebugCurrentLevelId(BoardManager boardManager, IntVariable playerLevelVariable) : ScreenComponent
{
    public override void Activated()
    {
        base.Activated();
        WhileActivated(playerLevelVariable.Subscribe(ReloadView));
        WhileActivated(boardManager.Events.NewBoardDataInitialized.Subscribe(ReloadView));
        ReloadView();
    }

    private void ReloadView() =>
        ((Label)Node).Text = $"Current level num: {playerLevelVariable.Value}, level id: {boardManager.BoardData.Id}";
}
