/*
 * Joins the features' lists into one, built once, from which ShotsCommand takes its choices and
 * its default; a list left out here is never taken by that command.
 */
namespace Sorting.Tools;

/// <summary>Every screenshot, feature by feature.</summary>
public static class Shots
{
    public static IReadOnlyList<Shot> All { get; } =
    [
        .. WidgetShots.All,
        .. ServiceShots.All,
        .. KiteRallyShots.All,
        .. KitShots.All,
        .. GameplayShots.All,
        .. ChestShots.All,
        .. BoardShots.All,
        .. PowerUpShots.All,
        .. RewardShots.All,
        .. LevelFlowShots.All,
        .. HomeShots.All,
        .. ShopShots.All,
        .. QaShots.All,
    ];
}
