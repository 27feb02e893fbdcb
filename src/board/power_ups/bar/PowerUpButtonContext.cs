namespace Sorting.Board;

/// <summary>What every power-up button works with.</summary>
public sealed record PowerUpButtonContext(
    PowerUpsManager PowerUps, BoardViewContext Board, UIView_GameBoard View, DifficultySkin Skin, AnalyticsManager Analytics);
