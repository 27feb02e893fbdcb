namespace Sorting.Tests;

public sealed class PauseTests
{
    [Fact]
    public void The_back_key_pauses_and_resumes_but_not_while_any_blocker_is_held()
    {
        using var game = TestGame.InLevel(playerLevel: 1);
        var inputs = game.Gameplay.Inputs;
        bool PausesOnBack()
        {
            game.Host.PressKey(Key.Back);
            game.Run(0.5f);
            return inputs.GameplayPaused;
        }

        var first = inputs.Block(Blockers.StreakBonus);
        using (inputs.Block(Blockers.StreakBonus))
        {
            first.Dispose();
            first.Dispose();
            Assert.False(PausesOnBack());
        }

        Assert.Equal([true, false], [PausesOnBack(), PausesOnBack()]);
    }

    [Fact]
    public void Going_home_is_a_break_that_costs_no_life()
    {
        using var game = TestGame.InLevel(playerLevel: 1);

        game.Leave();

        var report = Assert.Single(game.Analytics.Sent("level_end"));
        Assert.Equal<object?>(["break", 1L], [report["level_end_result"], report["level_break_number"]]);
        Assert.Equal((5, "Main"), (game.Wallet.Lives.Value, game.Showing));
    }

    [Fact]
    public void The_switches_set_the_stored_settings()
    {
        using var game = TestGame.InLevel(playerLevel: 1);

        game.Press("pause", "music", "haptics");

        var services = game.Reopen().Game.Services;
        Assert.Equal(
            [true, false, false], [services.Audio.SoundOn.Value, services.Audio.MusicOn.Value, services.Haptics.HapticsOn.Value]);
    }

    [Theory]
    [InlineData(1, null)]
    [InlineData(14, "Hard")]
    [InlineData(28, "Very hard")]
    public void A_hard_level_says_so_and_wears_its_skin(int playerLevel, string? label)
    {
        using var game = TestGame.InLevel(playerLevel);

        Assert.Equal(label, game.TextOf("difficulty"));
        Assert.Equal(label is null, game.Host.Root.Find<Image>("counter")?.Sprite == Look.Skin.Normal.BottomBar);
    }

    [Theory]
    [InlineData("stars_3", true)]
    [InlineData("stars_4", false)]
    public void Only_a_good_rating_closes_the_review_popup(string rating, bool staysOpen)
    {
        using var game = TestGame.InLevel(playerLevel: 1);
        game.States.Reviews.Activate();

        game.Press(rating);
        game.Run(0.2f);

        Assert.Equal(staysOpen, game.Gameplay.Inputs.GameplayPaused);
    }
}
