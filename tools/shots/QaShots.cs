/*
 * Builds one screenshot for each entry of Pages, then variants that press, type or wait for
 * something once their page is open. On turns a page name and an optional extra step into a Shot,
 * and the game it receives starts at level 27. Reading All builds new Shot objects.
 */
namespace Sorting.Tools;

/// <summary>Every page, panel and bar of the testers' tools.</summary>
public static class QaShots
{
    /// <summary>
    /// An entry is both the page to open and the shot's name, so "level" yields qa_level.
    /// </summary>
    private static readonly string[] Pages =
        ["level", "custom", "solver", "tweaks", "themes", "player", "timers", "events", "device"];

    public static IEnumerable<Shot> All =>
    [
        .. Pages.Select(page => On(page, page)),
        On("tweaks_error", "tweaks", game => game.Enter("moving_container_speed", "fast")),
        On("player_end", "player", game => game.Enter("super_magnet", "7")),
        On("downloaded_themes", "themes", game => game.Press("downloaded_themes")),
        On("butterfly_chest", "events", game => game.Press("butterfly_panel")),
        On("kite_rally", "events", game => game.Press("rally_panel")),
        On("sample_menu", "device", game => game.Press("sample_menu")),
        On("free_edit", "level", game => game.Press("free_edit")),
        On("review", "level", Review),
        On("searching", "solver", game => game.Press("search_level")),
        On("log", "solver", Search),
        On("hidden_interface", "themes", game => game.Press("hide_ui", "close")),
    ];

    // A search meets seeds on which the solver goes round in circles, and logs each as an error.
    private static Shot On(string name, string page, Action<HeadlessGame>? then = null) => new($"qa_{name}", game =>
    {
        // The extra step comes last because its buttons and fields belong to the page just opened.
        game.SettleAtHome();
        game.OpenDebug(page);
        then?.Invoke(game);
    })
    { Setup = new GameSetup { Qa = true, AllowErrors = page == "solver" }.AtLevel(27) };

    private static void Review(HeadlessGame game)
    {
        game.Press("review");
        game.WaitFor("review_next");
        game.Enter("review_id", "2100001");
        game.Choose("review_difficulty", "Hard");
        game.Run(1);
        game.Enter("review_seed", "lucky");
    }

    private static void Search(HeadlessGame game)
    {
        // The "searching" shot is taken right after this press; here the wait for log_copy lets
        // the search get further.
        game.Press("search_level");
        game.WaitFor("log_copy");
    }
}
