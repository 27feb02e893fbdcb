using Sorting.Screens;

namespace Sorting.Tests;

public sealed class HomeFlowTests
{
    [Fact]
    public void Everything_that_is_due_comes_once_and_in_turn()
    {
        // The start-up pays the gift of level 20, which leaves the chapter's end at 25 to the home screen.
        using var game = new TestGame(new GameSetup { Stored = { ["player_level"] = "27", ["last_reward_level"] = "15" } });
        List<string?> popups = [game.Showing];
        game.Game.States.System.onStateChanged.Subscribe((state, isPopup) => popups.AddRange(isPopup ? [state.Name] : []));

        foreach (string button in (string[])["close", "claim", "unlock", "announcement", "close", "close"])
            game.PressWhenReady(button);
        game.RunUntil(() => !game.Game.Home.Flow.IsRunning);

        Assert.Equal(["KiteRallyStarted", "Rewards", "ChapterUnlocked", "WinStreakLadderInfo", "LimitedPack"], popups);
        Assert.NotNull(game.Reachable("play"));
    }

    [Fact]
    public void A_restarted_flow_drops_its_old_trigger_list()
    {
        using var game = WithSlowTrigger(out var completions);
        game.Game.Home.RestartFlow.Invoke();
        game.Run(10);
        Assert.Single(completions);
    }

    [Fact]
    public void Leaving_home_stops_the_flow_and_coming_back_runs_it_once()
    {
        using var game = WithSlowTrigger(out var completions);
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

        game.Game.States.ShopNoBottomBar.Activate();
        game.Game.States.Settings.Activate();
        Assert.Contains(conditions, condition => !condition.IsValid);
    }

    /// <summary>A game whose trigger list is in the middle of a pause of two seconds.</summary>
    private static TestGame WithSlowTrigger(out List<double> completions)
    {
        var game = new TestGame();
        var times = completions = [];
        game.Game.Home.EventTriggers.Add(new DelayTrigger(DelayTrigger.DelayMode.Seconds, delaySeconds: 2));
        game.Game.Home.TriggersCompleted.Subscribe(() => times.Add(game.Engine.Time));
        game.GoHome();
        return game;
    }
}
