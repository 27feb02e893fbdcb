namespace Sorting.Meta;

/// <summary>Where a bundle comes from, and how the rewards screen presents it.</summary>
/// <param name="AdPlacement">The rewarded ad that is offered to multiply the bundle.</param>
/// <param name="Placement">Chooses the multiplier, and is the source that the resources report.</param>
/// <param name="Description">The text key of the screen's title; empty to derive it from the placement.</param>
public sealed record RewardOrigin(
    RewardedPlacement AdPlacement,
    string Placement,
    string Description,
    string Location,
    RewardChest Chest = RewardChest.None,
    string ChestId = "")
{
    /// <summary>The gems of a won level.</summary>
    public static RewardOrigin LevelComplete { get; } =
        new(RewardedPlacement.level_complete, "level_complete", Description: "", RewardLocations.LevelComplete);
}
