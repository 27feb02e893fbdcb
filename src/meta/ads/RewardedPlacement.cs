namespace Sorting.Meta;

/// <summary>Where a rewarded ad is offered. The number is stored and the name is sent to the ad service.</summary>
public enum RewardedPlacement
{
    unknown = -1,
    prelvl_superMagnet,
    prelvl_extraTime,
    gameplay_magnet,
    gameplay_shuffle,
    gameplay_timerFreeze,
    gameplay_magicWand,
    gameplay_frozenContainer,
    level_complete,
    butterfly_chest,
    star_chest,
    progress_reward,
    chapter_complete,
    win_streak_ladder,
    shop_gems,
    getMore_lives,
    getMore_shields,
    lastChance,
    revive_extraTime,
    revive_magnet,
    revive_shuffle,
    wheel_of_fortune,
    kite_rally,
    album_set_reward,
    album_milestone,
    album_grand_prize,
}

public sealed class RewardedPlacementVariable(string key = "")
    : RecordVariable<RewardedPlacement>(key, RewardedPlacement.unknown);
