namespace Sorting.Screens;

/// <summary>What every popup around a level works with.</summary>
public sealed record LevelFlowContext(
    GameplayManager Gameplay,
    BoardManager Board,
    LevelStates States,
    UIStatesManager UIStates,
    Resource Gems,
    AdsManager Ads,
    AnalyticsManager Analytics)
{
    public BoardData BoardData => Board.BoardData;

    /// <summary>Counted from 0.</summary>
    public IntVariable PlayerLevel => Board.Variables.PlayerLevel;

    public void ShowInterstitial(LevelInterstitialPlacement placement, Action? onClose = null) =>
        Ads.ShowLevelInterstitial(placement, BoardData.GameType, onClose);

    /// <summary>Stops the level's clocks, saves its board and reports how it ended.</summary>
    public void LeaveGameplay()
    {
        Board.LeaveGameplay();
        Gameplay.LeaveGameplay();
    }
}
