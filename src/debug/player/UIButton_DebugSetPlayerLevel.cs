namespace Sorting.Debug;

/// <summary>Has its button, or Enter, move the player to a level, counted from 0, and prepare that level's board.</summary>
public sealed class UIButton_DebugSetPlayerLevel(
    GameplayManager gameplayManager, IntVariable playerLevelVariable, DebugField inputField, LevelAccess access) : _ButtonElement
{
    private const int HighestLevel = 99_999;

    public override void Activated()
    {
        base.Activated();
        inputField.Show(playerLevelVariable.Value);
    }

    public override void OnButtonClick()
    {
        if (inputField.ReadInt(0, HighestLevel) is not { } level)
            return;

        playerLevelVariable.Value = level;
        gameplayManager.TryInitializeNewBoardData(GameType.Progression, refreshThemeIfNeeded: true);
        Button.Say($"The player is at \"Level {level + 1}\".");
        access.StartPreparedBoard();
    }

    protected override void OnCreated() => inputField.Submitted += _ => OnButtonClick();
}
