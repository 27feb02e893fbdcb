/*
 * Stages the rewards screen by delivering a prefix of Prizes under a given placement and chest.
 * Showing goes home, calls Deliver, waits for the claim button and then runs an optional step;
 * "rewards_four_arriving" calls Deliver itself to skip that wait. The list is built once, while
 * the lambdas run later, against the game that each shot is given.
 */
namespace Sorting.Tools;

/// <summary>The rewards screen with each kind of chest, and as it is claimed.</summary>
public static class RewardShots
{
    /// <summary>
    /// Order matters, since Deliver takes prizes from the front: a count of 4 gives gems, magnet,
    /// lives and shuffle. A count above 6 throws.
    /// </summary>
    private static readonly ItemEntry[] Prizes =
    [
        new(ItemKeys.Gems, 50),
        new("magnet", 2),
        new("lives", 30, ItemEntry.TimeType),
        new("shuffle", 1),
        new("shields", 1),
        new("magic_wand", 3),
    ];

    public static IReadOnlyList<Shot> All { get; } =
    [
        Showing("rewards_one", 1, "wheel_of_fortune", RewardChest.None),
        Showing("rewards_gift", 2, "progress_reward", RewardChest.None),
        Showing("rewards_four", 4, "purchase", RewardChest.None),
        new("rewards_four_arriving", game =>
        {
            // A fixed 0.85 seconds replaces the wait for the claim button, so the picture catches
            // the prizes on their way.
            game.GoHome();
            Deliver(game, 4, "purchase", RewardChest.None);
            game.Run(0.85f);
        })
        { Setup = new GameSetup().AtLevel(5) },
        Showing("rewards_three", 3, "butterfly_chest", RewardChest.Butterfly),
        Showing("rewards_five", 5, "star_chest", RewardChest.Star),
        Showing("rewards_six", 6, "win_streak_ladder", RewardChest.WinStreak),
        Showing("rewards_doubled", 2, "chapter_complete", RewardChest.None, game =>
        {
            game.Click("multiply");
            game.WatchAd();
            game.Run(0.3f);
        }),
    ];

    /// <summary>Hands the player the first prizes of the list, as a claim from that placement and chest does.</summary>
    internal static void Deliver(HeadlessGame game, int prizes, string placement, RewardChest chest)
    {
        // Only the placement text and the chest vary; the enum value stays star_chest whatever the
        // placement.
        var origin = new RewardOrigin(RewardedPlacement.star_chest, placement, "", placement, chest, "tier_2_1");
        game.Rewards.Deliver(new ItemEntryArray(Prizes[..prizes]), origin);
    }

    private static Shot Showing(
        string name, int prizes, string placement, RewardChest chest, Action<HeadlessGame>? then = null) =>
        new(name, game =>
        {
            game.GoHome();
            Deliver(game, prizes, placement, chest);
            game.WaitFor("claim");
            game.Run(0.3f);
            then?.Invoke(game);
        })
        { Setup = new GameSetup().AtLevel(5) };
}
