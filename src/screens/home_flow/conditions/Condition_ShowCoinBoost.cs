namespace Sorting.Screens;

/// <summary>True whenever an ad break would be allowed.</summary>
public sealed class Condition_ShowCoinBoost(GameplayManager gameplayManager) : Condition
{
    public override bool IsValid => !gameplayManager.StopAdBreak;
}
