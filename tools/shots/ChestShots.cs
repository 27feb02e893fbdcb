/*
 * Stages the home screen with chests, streak ladder and shields in chosen states. AtHome is the
 * usual path: it stores a streak, lets the home screen settle, then runs the shot's own stage
 * action. The helpers set wallet values, press buttons or activate a state, and all but Fill then
 * run the game for a while. Where two shots share a helper, the seconds passed to it pick the
 * moment of the animation.
 */
namespace Sorting.Tools;

/// <summary>The chests and the streak ladder on the home screen, their popups, and those of the shields.</summary>
public static class ChestShots
{
    private const int LadderLevel = 4;
    private const int LateLevel = 18;
    private const int CrowdedLevel = 28;

    public static IReadOnlyList<Shot> All { get; } =
    [
        AtHome("chests_locked", 2, _ => { }),
        AtHome("chests_home", CrowdedLevel, game => Fill(game, stars: 28, butterflies: 5)),
        AtHome("chests_full_and_resting", LateLevel, game =>
        {
            // The chest is filled before its state is forced to Cooldown, and the run afterwards
            // gives the screen time to follow both changes.
            Fill(game, stars: 45, butterflies: 0);
            game.Economy.ButterflyChest.SetState(FeatureState.Cooldown);
            game.Run(1.5f);
        }),
        AtHome("chests_star_info", LateLevel, game =>
        {
            Fill(game, stars: 28, butterflies: 0);
            Open(game, "star_chest");
        }),
        AtHome("chests_butterfly_info", LateLevel, game =>
        {
            var data = game.Economy.ButterflyChest.Data;
            // Both counters are put at 2 before Fill collects the nine butterflies, so these count
            // towards a chest that has already paid out twice.
            data.RewardsCollected = data.CurrentLevel = 2;
            Fill(game, stars: 0, butterflies: 9);
            Open(game, "butterfly_chest");
        }),
        AtHome("streak_ladder", LateLevel, game => Open(game, "streak_ladder")),
        AtHome("streak_ladder_foot", LateLevel, game => Open(game, "streak_ladder"), streak: 1),
        AtHome("streak_ladder_info", LateLevel, game => Open(game, "streak_ladder", "info")),
        new("streak_tutorial", game =>
        {
            // This shot does not go through AtHome, which stores other values and settles the
            // screen first. It waits for the announcement button, so it is taken once the tutorial
            // is up.
            game.GoHome();
            game.WaitFor("announcement");
        })
        { Setup = new GameSetup { Stored = { ["tutorial_win_streak_ladder_shown"] = "false" } }.AtLevel(LadderLevel) },
        AtHome("streak_lost_flight", LateLevel, game => LoseStreak(game, seconds: 1.3f)),
        AtHome("streak_lost_count", LateLevel, game => LoseStreak(game, seconds: 3.1f)),
        AtHome("streak_shields_new", LateLevel, game => Show(game, game.States.StreakProtectedInfo)),
        AtHome("streak_shields_explained", LateLevel, game =>
        {
            // The popup has to be open before its unlock button can be pressed, and Show gives it
            // a second to appear.
            Show(game, game.States.StreakProtectedInfo);
            Open(game, "unlock");
        }),
        AtHome("streak_shield_raised", LateLevel, game => Protect(game, seconds: 1)),
        AtHome("streak_shield_saved", LateLevel, game => Protect(game, seconds: 3)),
    ];

    /// <summary>
    /// The ladder streak is 12 unless the caller gives another, as streak_ladder_foot does with 1.
    /// The stage action runs after settling, so its effects play out on a home screen at rest.
    /// </summary>
    private static Shot AtHome(string name, int playerLevel, Action<HeadlessGame> stage, int streak = 12) => new(name, game =>
    {
        game.SettleAtHome();
        stage(game);
    })
    {
        Setup = new GameSetup { Stored = { ["win_streak_ladder_value"] = $"{streak}", ["streak_protected_shown"] = "true" } }
            .AtLevel(playerLevel),
    };

    /// <summary>
    /// Stars are set outright, while Collect adds butterflies to those the chest holds. No time
    /// passes here, so a caller that wants the change animated must run the game itself.
    /// </summary>
    private static void Fill(HeadlessGame game, int stars, int butterflies)
    {
        game.Wallet.Stars.Value = stars;
        game.Economy.ButterflyChest.Collect(butterflies);
    }

    /// <summary>
    /// The names are pressed in the order given: "streak_ladder", "info" opens the ladder and then
    /// its explanation.
    /// </summary>
    private static void Open(HeadlessGame game, params string[] buttons)
    {
        game.Click(buttons);
        game.Run(1);
    }

    private static void Show(HeadlessGame game, UIStateBase state, float seconds = 1)
    {
        state.Activate();
        game.Run(seconds);
    }

    /// <summary>
    /// The wallet is emptied of shields before the streak is reset. The run then stops at 1.3
    /// seconds for the flight or 3.1 for the count.
    /// </summary>
    private static void LoseStreak(HeadlessGame game, float seconds)
    {
        game.Wallet.Shields.Value = 0;
        game.Economy.WinStreak.ResetWinStreak();
        game.Run(seconds);
    }

    /// <summary>
    /// The shield must be in the wallet before the state is activated. Show then runs 1 second for
    /// the raised shield, or 3 for the saved streak.
    /// </summary>
    private static void Protect(HeadlessGame game, float seconds)
    {
        game.Wallet.Shields.Value = 1;
        Show(game, game.States.StreakProtected, seconds);
    }
}
