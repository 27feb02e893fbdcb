/*
 * Checks the home screen's flow, which runs a list of triggers one after another and opens
 * whatever is due. WithSlowTrigger adds a two-second delay to that list and records each
 * completion, so a test can interrupt the pause and count how often the list finishes. Runs of ten
 * seconds leave ample room for an unwanted second completion. Delays and the conditions for ads
 * and the coin boost are tested here too.
 */
namespace Sorting.Tests;

public sealed class HomeFlowTests
{
    [Fact]
    public void Everything_that_is_due_comes_once_and_in_turn()
    {
        // The start-up pays the gift of level 20, which leaves the chapter's end at 25 to the home screen.
        using var game = new TestGame(new GameSetup { Stored = { ["player_level"] = "27", ["last_reward_level"] = "15" } });
        // The first popup is already open before the subscription below exists, so it is taken
        // from the screen. The rest arrive as state changes, of which only popups are kept.
        List<string?> popups = [game.Showing];
        game.States.System.onStateChanged.Subscribe((state, isPopup) => popups.AddRange(isPopup ? [state.Name] : []));

        game.Click("close", "claim", "unlock", "announcement", "close", "close");
        game.RunUntil(() => !game.Game.Home.Flow.IsRunning);

        Assert.Equal(["KiteRallyStarted", "Rewards", "ChapterUnlocked", "WinStreakLadderInfo", "LimitedPack"], popups);
        Assert.NotNull(game.Reachable("play"));
    }

    [Fact]
    public void A_restarted_flow_drops_its_old_trigger_list()
    {
        using var game = WithSlowTrigger(out var completions);
        // Restarts in the middle of the pause. If the old list went on beside the new one, two
        // completions would be recorded.
        game.Game.Home.RestartFlow.Invoke();
        game.Run(10);
        Assert.Single(completions);
    }

    [Fact]
    public void Leaving_home_stops_the_flow_and_coming_back_runs_it_once()
    {
        using var game = WithSlowTrigger(out var completions);
        // Leaves while the delay is pending. An interrupted list must not complete on the shop
        // tab, nor be made up for by a second completion on return.
        game.Press("tab_shop");
        game.Run(10);
        Assert.Empty(completions);

        game.Press("tab_home");
        game.Run(10);
        Assert.Single(completions);
    }

    [Fact]
    public void Nothing_opens_over_a_popup_that_the_player_is_using()
    {
        using var game = WithSlowTrigger(out var completions);
        game.Press("settings");
        game.Run(10);
        Assert.Empty(completions);

        // The popup only holds the list back: once it closes, the list completes without a restart
        // of the flow.
        game.Press("close");
        game.Run(1);
        Assert.Single(completions);
    }

    [Fact]
    public void No_interstitial_may_cover_a_shop_even_under_a_popup()
    {
        using var game = TestGame.AtHome();
        var conditions = game.Services.Ads.config.interstitialConditions;
        Assert.All(conditions, condition => Assert.True(condition.IsValid));

        // The settings popup lies over the shop, so a condition that looked only at the topmost
        // state would miss the shop beneath.
        game.States.ShopNoBottomBar.Activate();
        game.States.Settings.Activate();
        Assert.Contains(conditions, condition => !condition.IsValid);
    }

    /// <summary>
    /// In Frames mode the number is taken as milliseconds, so 500 means half a second and not 500
    /// frames. The checks sit a tenth of a second on either side of the moment.
    /// </summary>
    [Theory]
    [InlineData(DelayTrigger.DelayMode.Frames, 0.5f)]
    [InlineData(DelayTrigger.DelayMode.Seconds, 2)]
    public void A_delay_counts_milliseconds_or_seconds(DelayTrigger.DelayMode mode, float seconds)
    {
        using var host = new HeadlessHost();
        var delay = new DelayTrigger(mode, delayFrames: 500, delaySeconds: 2).CheckTrigger();

        host.Run(seconds - 0.1f);
        Assert.False(delay.IsCompleted);
        host.Run(0.2f);
        Assert.True(delay.IsCompleted);
    }

    [Fact]
    public void A_win_stops_ad_breaks_and_the_coin_boost_until_the_next_level()
    {
        using var game = TestGame.InLevel(0);
        // Both conditions are created once, before the win, and must follow the level as it
        // changes. The pause button shows that the next level is ready.
        var stop = new Condition_StopAdBreak(game.Gameplay.Manager);
        var boost = new Condition_ShowCoinBoost(game.Gameplay.Manager);

        game.Win();
        Assert.Equal((true, false), (stop.IsValid, boost.IsValid));

        game.Click("claim");
        game.WaitFor("pause");
        Assert.Equal((false, true), (stop.IsValid, boost.IsValid));
    }

    /// <summary>A game whose trigger list is in the middle of a pause of two seconds.</summary>
    private static TestGame WithSlowTrigger(out List<double> completions)
    {
        var game = new TestGame();
        // A lambda cannot capture an out parameter, so a local refers to the same list. The
        // caller's list therefore goes on filling after this method returns.
        var times = completions = [];
        // The trigger and the subscription must be in place before GoHome, which starts the flow.
        game.Game.Home.EventTriggers.Add(new DelayTrigger(DelayTrigger.DelayMode.Seconds, delaySeconds: 2));
        game.Game.Home.TriggersCompleted.Subscribe(() => times.Add(game.Engine.Time));
        game.GoHome();
        return game;
    }
}
