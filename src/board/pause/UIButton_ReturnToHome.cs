namespace Sorting.Board;

/// <summary>Leaves the level at no cost. The board is kept, and the next play resumes it.</summary>
public sealed class UIButton_ReturnToHome(BoardManager board, GameplayManager gameplay, AdsManager ads, LevelStates states)
    : _ButtonElement
{
    public override void OnButtonClick()
    {
        ads.ShowLevelInterstitial(LevelInterstitialPlacement.level_quit, board.BoardData.GameType);
        states.System.OnBack();
        board.Variables.RecordBreak();
        board.LeaveGameplay();
        gameplay.LeaveGameplay();
        states.Home.Activate();
    }
}
