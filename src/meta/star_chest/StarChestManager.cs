/*
 * Tracks how far the player has come through the star chests and pays one out once the star
 * balance covers its price. A single stored counter, raised by one with each claim, picks the
 * current chest: from the onboarding list first, then from the repeating one. Price, rewards and
 * the claim check all follow that chest, so moving the counter changes them together.
 */
using System.Globalization;

namespace Sorting.Meta;

/// <summary>Levels give stars and stars fill a chest; those beyond its price count towards the next.</summary>
public sealed class StarChestManager(EconomyContext context, Resource starsResource, RewardsManager rewards) : IRewardSource
{
    private static readonly RewardOrigin Origin = new(
        RewardedPlacement.star_chest, "star_chest", "star_chest_reward_description", RewardLocations.StarChest, RewardChest.Star);

    private readonly StarChestVariable_Configurable _starChestConfig = context.Remote.Add(new StarChestVariable_Configurable());
    private readonly IntVariable _starsLevelVariable = context.Storage.Add(new CountVariable("stars_level"));

    public StarChestData Config => _starChestConfig.Value;

    public Resource Resource => starsResource;

    public bool IsActive => Config.enabled;

    public bool IsLevelUnlocked => context.LevelNumber >= Config.unlock_level;

    /// <summary>Whether the chest was already there during the level just won.</summary>
    public bool IsPreviousLevelUnlocked => context.LevelNumber > Config.unlock_level;

    public int StarsOnLevel => context.Variables.Board.Value.TotalStars;

    public bool HaveRewardsToClaim => IsActive && IsLevelUnlocked && starsResource.Value >= GetStarsRequiredForNextReward();

    string IRewardSource.NextMilestone => (_starsLevelVariable.Value + 1).ToString(CultureInfo.InvariantCulture);

    // Only a record that is switched off may be without chests.
    private StarChestData.Milestone? NextChest =>
        Config.onboarding.ElementAtOrDefault(_starsLevelVariable.Value)
        ?? Config.after_onboarding.ElementAtOrDefault(GetAfterOnboardingIndex());

    /// <summary>
    /// Halves round to the even number: 5 stars times 1.5 is 7.5 and gives 8, while 5 times 0.5 is
    /// 2.5 and gives 2.
    /// </summary>
    public int GetStarsForLevel(int difficulty) =>
        IsActive && IsLevelUnlocked ? (int)MathF.Round(Config.base_stars_per_level * Config.GetLevelMultiplier(difficulty)) : 0;

    public int GetStarsRequiredForNextReward() => NextChest?.stars_required ?? int.MaxValue;

    /// <summary>
    /// With 3 onboarding chests and 2 later ones, a counter of 3 gives 0, 4 gives 1 and 5 gives 0
    /// again. The lower bound of 1 avoids a division by zero on an empty list.
    /// </summary>
    public int GetAfterOnboardingIndex() =>
        (_starsLevelVariable.Value - Config.onboarding.Count) % Math.Max(Config.after_onboarding.Count, 1);

    public ItemEntryArray GetRewardsForCurrentStarLevel() => NextChest?.rewards ?? new ItemEntryArray();

    public void TryClaimRewards(bool silent)
    {
        if (!HaveRewardsToClaim)
            return;

        // Read before the counter moves, since the same call would then give the next chest's
        // price.
        int price = GetStarsRequiredForNextReward();
        rewards.Deliver(GetRewardsForCurrentStarLevel(), Origin, silent);
        _starsLevelVariable.Value++;
        starsResource.Value -= price;
    }
}
