namespace Sorting.Tests;

public sealed class ChapterCompleteTests
{
    private const int FirstChapterEnd = 10;

    [Fact]
    public void The_chapter_gift_comes_first_and_then_the_next_shop_opens()
    {
        using var game = TestGame.AtHome(FirstChapterEnd - 1);
        game.Core.PlayerLevel.Value = FirstChapterEnd;
        game.Game.Home.RestartFlow.Invoke();
        game.RunUntil(() => game.Showing == "Rewards");
        game.Run(3);
        Assert.Equal("grocer", game.Game.Themes.Chapters.LoadedTheme);

        game.ClaimShownRewards();
        game.WaitFor("unlock");
        var completed = game.Host.Root.Find<UIView_ThemeProgressionImage>("completed")?.Find<Image>()?.Sprite;
        Assert.Same(game.Game.Themes.Chapters.GetChapterPreviewArt("grocer"), completed);

        game.Click("unlock");
        game.RunUntil(() => !game.Game.Home.Flow.IsRunning);

        Assert.Equal("Bakery", game.HomeScreen.Find<ShopSign>()?.Caption.Text);
        Assert.False(game.Game.Themes.Chapters.ChapterCompletedVariable.Value);
        AssertUsable(game);
    }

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

    private static void AssertUsable(TestGame game)
    {
        Assert.True(game.InputBlockers.IsEmpty);
        Assert.Equal((Vector2.One, MascotPose.Wave), (game.HomeScreen.Buttons.Scale, game.HomeScreen.Character.Pose));
        game.Press("settings");
    }
}
