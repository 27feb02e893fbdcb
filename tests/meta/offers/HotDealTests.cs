/*
 * Checks when a hot deal is on sale, how long its window lasts and when its popup may be shown.
 * Deal builds the configuration, and Reach moves the player to a level and lets the game run one
 * step. The window is measured by the clock even while the game is closed, whereas popups are
 * found by asking for the available state and reporting each showing back. Availability and popups
 * are separate: a pack can be on sale without a popup being due.
 */
namespace Sorting.Tests;

public sealed class HotDealTests
{
    private const string Code = "starter_pack";

    [Fact]
    public void The_window_opens_at_the_unlock_level_runs_while_the_game_is_closed_and_never_returns()
    {
        using var game = TestGame.Backstage(3, Deal("starter_pack", hours: 48));
        Assert.False(game.Game.Packs.HotDeals.IsPackAvailable(Code));

        // A player level of 4 is enough for level_unlock 5, so the 48 hours start here. After 47
        // of them, 60 minutes remain.
        Reach(game, 4);
        var deals = game.ReopenBackstage(TimeSpan.FromHours(47)).Game.Packs.HotDeals;
        Assert.Equal(60, deals.StarterPackTimer.GetRemainingTime().TotalMinutes, tolerance: 0.1);

        // Whoever hears of the expiry must find the offer gone, even in the very second of its end.
        List<bool> availableAtExpiry = [];
        deals.StarterPackTimer.OnExpired.Subscribe(() => availableAtExpiry.Add(deals.IsPackAvailable(Code)));
        // Stops two seconds short of the end, so that the running game itself crosses it and
        // notifies the subscriber.
        game.Clock.Advance(deals.StarterPackTimer.GetRemainingTime() - TimeSpan.FromSeconds(2));
        game.Run(4);
        // Another level gained after the expiry must not open the window a second time.
        Reach(game, 5);

        Assert.Equal([false], availableAtExpiry);
        Assert.False(deals.IsPackAvailable(Code));
        Assert.Null(deals.GetAvailableHotDealState());
    }

    /// <summary>
    /// The window is 48 hours, so 47 lies inside and 49 outside. A timer that ran out still counts
    /// as present and started, while an unknown code answers false to all three questions.
    /// </summary>
    [Theory]
    [InlineData(Code, 47, true, false)]
    [InlineData(Code, 49, true, true)]
    [InlineData("no_such_pack", 49, false, false)]
    public void A_pack_is_asked_about_by_its_code(string code, int hoursLater, bool isTimed, bool isExpired)
    {
        using var game = TestGame.Backstage(4, Deal("starter_pack", hours: 48));
        var deals = game.Game.Packs.HotDeals;

        game.Skip(TimeSpan.FromHours(hoursLater));

        Assert.Equal(
            (isTimed, isTimed, isExpired),
            (deals.PackHasTimer(code), deals.IsPackTimerStarted(code), deals.IsPackTimerExpired(code)));
    }

    /// <summary>
    /// The game is asked every two hours. A cooldown of 1 after hour 0 allows hour 2, and the 24
    /// that follow are not yet over at hour 26 exactly, so the third showing is at 28. A single
    /// value is used again for later waits, and an empty list sets no wait. The limit of 3 ends
    /// each row.
    /// </summary>
    [Theory]
    [InlineData("[1,24]", new[] { 0, 2, 28 })]
    [InlineData("[5]", new[] { 0, 6, 12 })]
    [InlineData("[]", new[] { 0, 2, 4 })]
    public void The_popup_keeps_to_its_cooldowns_and_its_limit(string cooldowns, int[] expectedHours)
    {
        using var game = TestGame.Backstage(4, Deal("starter_pack", cooldowns: cooldowns));
        var deals = game.Game.Packs.HotDeals;
        // A duration of -1 gives a pack that is on sale with no timer running. At level 4 its
        // popup is not due yet.
        Assert.Equal((true, false), (deals.IsPackAvailable(Code), deals.IsPackTimerRunning(Code)));
        Assert.Null(deals.GetAvailableHotDealState());
        Reach(game, 5);

        List<int> shownAt = [];
        for (int hour = 0; hour < 100; hour += 2, game.Clock.Advance(TimeSpan.FromHours(2)))
        {
            if (deals.GetAvailableHotDealState() is not { } state)
                continue;
            // Reporting the showing is what starts the next cooldown and counts towards the limit.
            deals.OnHotDealPopupShown(state);
            shownAt.Add(hour);
        }

        Assert.Equal(expectedHours, shownAt);
    }

    [Fact]
    public void The_starter_pack_comes_first_until_it_is_bought_and_a_pack_taken_off_sale_never_pops_up()
    {
        using var game = TestGame.Backstage(4, Deal("starter_pack"), Deal("limited_pack"));
        var (deals, states) = (game.Game.Packs.HotDeals, game.States);
        Reach(game, 5);
        Assert.Same(states.StarterPack, deals.GetAvailableHotDealState());

        game.Buy(deals.StarterPack.Pack);
        Assert.Same(states.LimitedPack, deals.GetAvailableHotDealState());

        // The quoted text matches only the active flag, so popup_enable stays true and the missing
        // popup is due to the sale having ended.
        game.Fetch("limited_pack", Deal("limited_pack").Json.Replace("\"active\":true", "\"active\":false"));
        Assert.Null(deals.GetAvailableHotDealState());
    }

    /// <summary>
    /// By default a deal has no time limit, a cooldown of one hour and at most three popups. The
    /// key doubles as the pack's code, which is what the tests ask by.
    /// </summary>
    private static (string Key, string Json) Deal(string key, int hours = -1, string cooldowns = "[1]") => (key, $$"""
        {"active":true,"code":"{{key}}","locale":"{{key}}","level_unlock":5,"duration":{{hours}},
         "popup_enable":true,"popup_level_unlock":5,"popup_cooldown":{{cooldowns}},"popup_limit":3}
        """);

    private static void Reach(TestGame game, int playerLevel)
    {
        game.Core.PlayerLevel.Value = playerLevel;
        game.Host.Step();
    }
}
