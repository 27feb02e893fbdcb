namespace Sorting.Board;

/// <summary>The gameplay screen and the screens and popups that a level leads to.</summary>
public sealed class LevelStates
{
    public required UIStateBase Game { get; init; }

    public required UIStateBase Home { get; init; }

    public required UIStateBase PreLevel { get; init; }

    public required UIStateBase Pause { get; init; }

    public required UIStateBase ConfirmRestart { get; init; }

    /// <summary>The same confirmation, asked when the player declines a revive.</summary>
    public required UIStateBase ConfirmLost { get; init; }

    public required UIStateBase Won { get; init; }

    public required UIStateBase Lost { get; init; }

    public required UIStateBase MoreLives { get; init; }

    /// <summary>The state that the more-lives popup opens once there are lives again.</summary>
    public UIStateVariable MoreLivesPopupNextState { get; } = new();

    public required UIStateBase DebugMain { get; init; }

    public UISystem System => Game.System;

    /// <summary>The gameplay screen is current, with no popup over it. A level's clocks run only then.</summary>
    public bool IsInPlay => System.CurrentState == Game;

    /// <summary>The level-lost popup, or a confirmation that gives the level up, is open.</summary>
    public bool IsEnding =>
        System.ContainsState(Lost) || System.ContainsState(ConfirmLost) || System.ContainsState(ConfirmRestart);
}
