namespace Sorting.Screens;

/// <summary>True from the moment a level is completed until the next one is set up.</summary>
public sealed class Condition_StopAdBreak(GameplayManager gameplayManager) : Condition
{
    public override bool IsValid => gameplayManager.StopAdBreak;
}
