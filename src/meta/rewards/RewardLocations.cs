/*
 * Names the places a grant can come from, as strings that are also compared to choose reports and
 * stored with a pending bundle, so one saved under a renamed location would no longer match.
 */
namespace Sorting.Meta;

/// <summary>Where in the game a reward is granted, as analytics names it.</summary>
public static class RewardLocations
{
    public const string Gameplay = "gameplay";
    public const string LevelComplete = "level_complete";
    public const string ButterflyChest = "butterfly_chest";
    public const string StarChest = "star_chest";
    public const string StreakChest = "streak_chest";
    public const string ProgressMilestone = "progress_milestone";
    public const string ChapterComplete = "chapter_complete";
    public const string WheelOfFortune = "wheel_of_fortune";
    /// <summary>
    /// Makes GrantTerms.IsPaidFor true even without a price.
    /// </summary>
    public const string Purchase = "iap";
    public const string Shop = "shop";
    public const string OfferPopup = "popup";
    public const string DebugGrant = "debug_grant";

    public static bool IsChapterReward(string location) => location is ChapterComplete or ProgressMilestone;
}
