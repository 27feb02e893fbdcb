/*
 * Plays the passage from one chapter to the next: the gift, the announcement, the change of theme
 * and the input lock around them. Some tests go through the home flow by raising the player level
 * and restarting it, while others start the animation directly with TestAnimate to control its
 * timing. A third group switches the feature off by remote record and expects the theme to change
 * without a celebration. Those that finish on the home screen end with AssertUsable.
 */
namespace Sorting.Tests;

public sealed class ChapterCompleteTests
{
    private const int FirstChapterEnd = 10;
    private const string Key = "theme_progression";

    [Fact]
    public void The_chapter_gift_comes_first_and_then_the_next_shop_opens()
    {
        using var game = TestGame.AtHome(FirstChapterEnd - 1);
        game.Core.PlayerLevel.Value = FirstChapterEnd;
        game.Game.Home.RestartFlow.Invoke();
        game.RunUntil(() => game.Showing == "Rewards");
        // The extra seconds give a premature theme change time to happen. The old theme must stay
        // loaded for as long as the gift is unclaimed.
        game.Run(3);
        Assert.Equal("grocer", game.Game.Themes.Chapters.LoadedTheme);

        game.ClaimShownRewards();
        game.WaitFor("unlock");
        var completed = game.Host.Root.Find<UIView_ThemeProgressionImage>("completed")?.Find<Image>()?.Sprite;
        // The announcement shows the art of the chapter just finished, not of the one being
        // opened.
        Assert.Same(game.Game.Themes.Chapters.GetChapterPreviewArt("grocer"), completed);

        game.Click("unlock");
        game.RunUntil(() => !game.Game.Home.Flow.IsRunning);

        Assert.Equal("Bakery", game.HomeScreen.Find<ShopSign>()?.Caption.Text);
        Assert.False(game.Game.Themes.Chapters.ChapterCompletedVariable.Value);
        AssertUsable(game);
    }

    [Fact]
    public void Input_is_held_from_the_hiding_of_the_home_screen_to_its_return_and_the_announcement_is_answered_meanwhile()
    {
        using var game = TestGame.AtHome(FirstChapterEnd);
        var animation = game.HomeScreen.FindAll<UIAnimation_ChapterComplete>().Single();
        bool Held() => game.InputBlockers.Holds(UIAnimation_ChapterComplete.Blocker);
        animation.TestAnimate();

        // The lock has to fall between 0.25 and 0.35 seconds after the start. It then lasts
        // through the announcement, whose button must still answer although the blocker is held.
        game.Run(0.25f);
        Assert.False(Held());
        game.Run(0.1f);
        Assert.True(Held());
        game.WaitFor("unlock");
        Assert.True(Held());

        game.Click("unlock");
        game.Run(0.5f);
        Assert.True(Held());
        game.RunUntil(() => !animation.IsBusy);
        AssertUsable(game);
    }

    /// <summary>
    /// The level played is the last before a chapter boundary: winning 9 leads to level 10 in the
    /// bakery, and winning 24 leads to level 25 in the florist's. A bonus level is left by
    /// "continue" instead of "claim".
    /// </summary>
    [Theory]
    [InlineData(FirstChapterEnd - 1, "continue", "bakery")] // A bonus level.
    [InlineData(24, "claim", "florist")]
    public void Chapters_switched_off_still_dress_the_level_after_a_chapter_s_last_in_the_new_theme(
        int level, string button, string theme)
    {
        using var game = TestGame.InLevel(level, new GameSetup { Remote = { [Key] = SwitchedOff } });
        game.Win();

        game.Click(button);
        game.RunUntil(() => game.History != "LevelWon" && game.Game.Themes.Chapters.LoadedTheme is not null);

        Assert.Equal((level + 1, theme), (game.Board.Level, game.Game.Themes.Chapters.LoadedTheme));
    }

    [Fact]
    public void Chapters_switched_off_after_the_gift_bring_the_new_theme_without_the_celebration()
    {
        using var game = TestGame.AtHome(FirstChapterEnd - 1);
        var chapters = game.Game.Themes.Chapters;
        game.Core.PlayerLevel.Value = FirstChapterEnd;
        // Sets up a player whose gift is settled but whose celebration is still pending when the
        // feature goes off. The flow must then clear the flag itself, as no announcement will do
        // it.
        chapters.ChapterCompletedVariable.Value = true;
        game.Fetch(Key, SwitchedOff);

        game.Game.Home.RestartFlow.Invoke();
        game.RunUntil(() => !game.Game.Home.Flow.IsRunning && chapters.LoadedTheme is not null);

        Assert.Equal(("bakery", false), (chapters.LoadedTheme, chapters.ChapterCompletedVariable.Value));
        Assert.Equal("Bakery", game.HomeScreen.Find<ShopSign>()?.Caption.Text);
        Assert.Null(game.Reachable("unlock"));
        AssertUsable(game);
    }

    /// <summary>
    /// The first cut comes before the input is locked, the later ones after it. In each case
    /// leaving must end the animation and give back whatever it holds.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(1.7f)]
    [InlineData(4)]
    public void A_sequence_that_is_cut_short_lets_go_of_the_input_and_the_flow(float after)
    {
        using var game = TestGame.AtHome(FirstChapterEnd);
        var animation = game.HomeScreen.FindAll<UIAnimation_ChapterComplete>().Single();
        animation.TestAnimate();
        game.Run(after);

        game.GoBackstage();
        Assert.False(animation.IsBusy);
        game.SettleAtHome();
        AssertUsable(game);
    }

    /// <summary>
    /// Relies on the exact spelling and spacing of the flag in the shipped record. If that changes,
    /// the text comes back unaltered and the tests run with chapters on.
    /// </summary>
    private static string SwitchedOff =>
        ContentFolder.Shipped.ReadText($"config/{Key}.json").Replace("\"enabled\": true", "\"enabled\": false");

    /// <summary>
    /// Checks that nothing blocks input and that the buttons and mascot are back in their resting
    /// state. The press opens the settings, so call this last.
    /// </summary>
    private static void AssertUsable(TestGame game)
    {
        Assert.True(game.InputBlockers.IsEmpty);
        Assert.Equal((Vector2.One, MascotPose.Wave), (game.HomeScreen.Buttons.Scale, game.HomeScreen.Character.Pose));
        game.Press("settings");
    }
}
