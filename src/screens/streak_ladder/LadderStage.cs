namespace Sorting.Screens;

/// <summary>What the ladder's animations play on: the home screen, the ladder's podium, and the input that they block.</summary>
public sealed record LadderStage(UIBehaviour_Main Screen, UIView_WinStreakLadderMain Ladder, InputsManager Inputs);
