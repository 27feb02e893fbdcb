/*
 * Launches games with chosen remote and stored settings, and checks where the player lands and
 * what the next launch keeps, settles or leaves alone. Reopen and KillAndReopen carry on with the
 * same TestGame, so the values read after them come from the new launch.
 */
namespace Sorting.Tests;

public sealed class LandingTests
{
    [Theory]
    [InlineData(true, 100, "Gameplay")]
    [InlineData(false, 100, "Main")]
    [InlineData(false, 0, "Main")]
    public void A_first_launch_is_welcomed_once_and_lands_where_the_settings_say(bool inGameplay, int gems, string landing)
    {
        using var game = new TestGame(new GameSetup
        {
            Remote =
            {
                ["tutorial_settings"] = $$"""{ "first_launch_in_gameplay": {{(inGameplay ? "true" : "false")}} }""",
                ["shop_misc"] = $$"""{ "initial_count": {{gems}} }""",
            },
        });
        Assert.Equal((landing, gems), (game.Showing, game.Wallet.Gems.Value));
        Assert.Contains(game.Analytics.Sent("ftue_action"), sent => sent.ContainsValue("first_app_start"));

        // The 7 differs from both starting amounts, so a second welcome gift would show.
        game.Wallet.Gems.Value = 7;
        game.Reopen();
        Assert.Equal(("Main", 7), (game.Showing, game.Wallet.Gems.Value));
        Assert.Empty(game.Analytics.Sent("ftue_action"));
    }

    [Fact]
    public void The_starting_gems_outlive_a_crash_right_after_loading()
    {
        using var game = new TestGame();
        // The expected count is read first, and the kill follows with no time run in between.
        Assert.Equal(game.Wallet.ShopMisc.Value.initial_count, game.KillAndReopen().Wallet.Gems.Value);
    }

    [Fact]
    public void The_loading_screen_leaves_for_good_and_a_later_theme_starts_no_level()
    {
        using var game = new TestGame();
        Assert.NotNull(game.Host.Root.Find<Node>("loading"));
        game.Run(1);
        game.Leave();
        // The theme changes after loading is over, and must neither leave the main screen nor
        // change its music.
        game.Game.Themes.Chapters.CycleNextTheme().Forget();
        game.Run(1);

        Assert.Null(game.Host.Root.Find<Node>("loading"));
        Assert.Equal(("Main", Music.MainMenu), (game.Showing, game.Gameplay.Music.CurrentMusic));
    }

    [Fact]
    public void An_unfinished_board_waits_at_home()
    {
        // Three shelves with dots for gaps: 2 + 2 + 2 items make the 6 expected after the launch.
        using var game = TestGame.OnShelves("AA. A.B BB.");
        game.Reopen();
        Assert.Equal(("Main", 6), (game.Showing, game.Board.ItemsCounter));
    }

    /// <summary>
    /// One flag costs the stored streak of 2, the other keeps it and costs one of 2 shields. The
    /// test launches twice, so a loss settled again would leave 0 shields.
    /// </summary>
    [Theory]
    [InlineData("win_streak_should_reset", 0, 2)]
    [InlineData("tutorial_shields_started", 2, 1)]
    public void A_loss_that_the_game_was_closed_on_is_settled_once(string flag, int streak, int shields)
    {
        using var game = TestGame.AtHome(6, new GameSetup { Stored = { ["win_streak_ladder_value"] = "2", [flag] = "true" } });
        game.Reopen().SettleAtHome();
        Assert.Equal((streak, shields), (game.Economy.WinStreak.CurrentLadderWinStreak, game.Economy.Shields.Count));
    }
}
