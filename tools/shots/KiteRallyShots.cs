/*
 * Stages the Kite Rally from its first popup to its result. Shot is the base: a player at level
 * 20, the stage action, then a run that lets the screen settle. Racing builds on it and first
 * joins the event, goes home, skips twenty hours and wins six levels, so its stage actions start
 * from there.
 */
namespace Sorting.Tools;

/// <summary>The Kite Rally's screens, while an event runs and after it.</summary>
public static class KiteRallyShots
{
    private const int OpeningLevel = 20;
    private const float SettleSeconds = 1.5f;

    public static IEnumerable<Shot> All =>
    [
        Shot("kite_start", game => game.WaitFor("start")),
        Shot("kite_info", game => game.Click("info")),
        Shot("kite_main_start", game => game.Click("start", "continue")),
        Racing("kite_home", _ => { }),
        Racing("kite_home_badge", game => WinLevels(game, 6), seconds: 0.5f),
        Racing("kite_main_running", game => game.Click("kite_rally")),
        Racing("kite_main_prizes", game => game.Click("kite_rally", "medal")),
        Racing("kite_pre_level", game => game.Click("play"), seconds: 0.9f),
        Racing("kite_pre_level_offline", game =>
        {
            // The connection is cut only after Racing has joined the event, and before the click
            // that opens the popup.
            game.Services.Connectivity.SetConnected(false);
            game.Click("play");
        }),
        Racing("kite_home_claim", game => WinLevels(game, 9)),
        Racing("kite_main_won", game =>
        {
            // These wins add to the six from Racing, which makes fifteen in all.
            WinLevels(game, 9);
            game.Click("kite_rally");
        }, seconds: 5),
        Racing("kite_rewards", game =>
        {
            WinLevels(game, 9);
            game.Click("kite_rally", "footer");
            game.WaitFor("claim");
        }),
        Racing("kite_main_lost", game =>
        {
            // With the twenty hours that Racing skipped, this makes 48 hours since the event was
            // joined.
            game.Skip(TimeSpan.FromHours(28));
            game.Click("kite_rally");
        }),
    ];

    private static Shot Shot(string name, Action<HeadlessGame> stage, float seconds = SettleSeconds) => new(name, game =>
    {
        stage(game);
        game.Run(seconds);
    })
    { Setup = new GameSetup().AtLevel(OpeningLevel) };

    /// <summary>At home, twenty hours and six wins into an event.</summary>
    private static Shot Racing(string name, Action<HeadlessGame> stage, float seconds = SettleSeconds) => Shot(name, game =>
    {
        // The clicks go through the event's opening popups in order. They must come before the
        // skip in time, so that the hours and the wins fall within the event.
        game.Click("start", "continue", "close");
        game.SettleAtHome();
        game.Skip(TimeSpan.FromHours(20));
        WinLevels(game, 6);
        game.Run(SettleSeconds);
        stage(game);
    }, seconds);

    private static void WinLevels(HeadlessGame game, int count)
    {
        // Levels are ended as won without being played. The board data is then made anew for the
        // level now reached, and its chapter's theme is loaded. Forget does not wait for that
        // load, so it is left to finish while the game runs on.
        game.LeaveLevels(LevelEnd.Win, count);
        game.Gameplay.Manager.TryInitializeNewBoardData(GameType.Progression, refreshThemeIfNeeded: false);
        game.Game.Themes.Chapters.LoadThemeAssets().Forget();
    }
}
