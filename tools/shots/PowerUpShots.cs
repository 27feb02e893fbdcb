/*
 * Stages power-ups in use, the bar and popups that offer them, and the animations that open a
 * level. Enter starts one fixed board; InFlight builds on it by clicking a power-up and stopping
 * partway through its effect. Opening starts the same board with power-ups chosen beforehand, and
 * the Offer methods lead to the popups. Player prepares the stored state for all of these shots.
 */
namespace Sorting.Tools;

/// <summary>Each power-up in mid-flight, their bar and popup, and the animations that open a level.</summary>
public static class PowerUpShots
{
    private const int Level = 400001;

    public static IEnumerable<Shot> All =>
    [
        new("power_up_bar", Enter) { Setup = Player(level: 10, used: "[0,1,1]", ("timer_freeze", 0)) },
        new("power_up_tutorial", Tutorial) { Setup = Player(level: 8, used: "[1,1]") },
        InFlight("magnet", PowerUps.Magnet, 1.35f),
        InFlight("shuffle", PowerUps.Shuffle, 1),
        InFlight("timer_freeze", PowerUps.TimerFreeze, 0.7f),
        InFlight("magic_wand", PowerUps.MagicWand, 0.8f),
        InFlight("magic_wand_beams", PowerUps.MagicWand, 1.5f),
        Opening("extra_time", 1.3f, PowerUps.ExtraTime),
        Opening("super_magnet", 2.05f, PowerUps.SuperMagnet),
        Opening("streak_bonus", 2) with { Setup = Player(stored: ("win_streak", 3)) },
        new("power_up_more", OfferMore) { Setup = Player(stored: [("magic_wand", 0), ("gems", 1250)]) },
        new("power_up_streak_locked", OfferLevel) { Setup = Player(level: 12) },
        new("power_up_streak_info", ExplainStreak) { Setup = Player(level: 17, stored: ("win_streak", 1)) },
    ];

    /// <summary>
    /// Having comes after Stocked, so a shot can take back part of the stock, as power_up_more does
    /// by setting magic_wand to 0.
    /// </summary>
    private static GameSetup Player(int level = 25, string used = "[1,1,1,1]", params (string Key, int Value)[] stored) =>
        new GameSetup { Stored = { ["power_ups_total_used"] = used } }.AtLevel(level).Stocked().Having(stored);

    private static void Enter(HeadlessGame game) => game.StartBoard(game.Deal(Level, theme: "grocer"));

    private static void Tutorial(HeadlessGame game)
    {
        Enter(game);
        game.Run(0.3f);
    }

    /// <summary>
    /// This shot's player has no magic wand left, so the click brings up the offer instead of the
    /// effect.
    /// </summary>
    private static void OfferMore(HeadlessGame game)
    {
        Enter(game);
        game.Click(PowerUps.MagicWand);
        game.Run(1);
    }

    /// <summary>
    /// Resuming from a settled home screen opens the popup before the level. ExplainStreak relies
    /// on this, as its streak_info button is on that popup.
    /// </summary>
    private static void OfferLevel(HeadlessGame game)
    {
        game.SettleAtHome();
        game.Resume();
    }

    private static void ExplainStreak(HeadlessGame game)
    {
        OfferLevel(game);
        game.Click("streak_info");
        game.Run(0.5f);
    }

    /// <summary>
    /// The seconds count from the click, since Enter has finished by then. The two magic wand shots
    /// differ only in them: 0.8 and 1.5.
    /// </summary>
    private static Shot InFlight(string name, PowerUps powerUp, float seconds) => new($"power_up_{name}", game =>
    {
        Enter(game);
        game.Click(powerUp);
        game.Run(seconds);
    })
    { Setup = Player() };

    // Entering takes the first of the seconds.
    private static Shot Opening(string name, float seconds, params PowerUps[] chosen) => new($"power_up_{name}", game =>
    {
        // The choice is written to the board's data as the board starts, because the opening
        // animation depends on it. With none chosen, as in streak_bonus, the list is empty.
        game.StartBoard(game.Deal(Level, theme: "grocer"), board => board.PreLevelPowerUps = [.. chosen]);
        // For super_magnet, 2.05 leaves 1.05 seconds to run here. A value below 1 would ask for a
        // negative time.
        game.Run(seconds - 1);
    })
    { Setup = Player() };
}
