/*
 * Checks the star and butterfly chests on the home screen, on the won screen and in the butterfly
 * popup. Counts are set through the wallet and the economy, and the tests then read what the
 * buttons show. Chest finds a button by its name, Texts reads its visible labels, and OpenSteps
 * reopens the popup to compare its step views. The butterfly event is moved on either by skipping
 * time or by setting its state.
 */
namespace Sorting.Tests;

public sealed class ChestViewTests
{
    /// <summary>
    /// Stored levels count from zero, so a chest unlocked at 7 is labelled "Lv. 8".
    /// </summary>
    private const int StarChestLevel = 7;
    private const int ButterflyLevel = 17;
    private const string Stars = "star_chest";
    private const string Butterflies = "butterfly_chest";

    /// <summary>
    /// The star text may run past its goal, as in "45/40", while its bar stops at 1. The butterfly
    /// text stops at the goal, so 11 caught read "8/8".
    /// </summary>
    [Theory]
    [InlineData(24, 5, "24/40", "5/8", false)]
    [InlineData(45, 11, "45/40", "8/8", true)]
    public void The_home_chests_follow_their_counts_and_gleam_when_full(
        int stars, int caught, string starText, string caughtText, bool full)
    {
        using var game = TestGame.AtHome(ButterflyLevel);
        game.Wallet.Stars.Value = stars;
        game.Economy.ButterflyChest.Collect(caught);

        Assert.Equal((starText, caughtText), (game.TextOf(Stars), game.TextOf(Butterflies)));
        Assert.Equal(Math.Min(stars / 40f, 1), Chest(game, Stars).Find<Bar>()?.FillAmount);
        Assert.All([Stars, Butterflies], name => Assert.Equal(full, Chest(game, name).Find<Shine>() is not null));
    }

    [Theory]
    [InlineData(Stars, "Lv. 8")]
    [InlineData(Butterflies, "Lv. 18")]
    public void A_locked_chest_shakes_its_lock_and_opens_nothing(string name, string text)
    {
        using var game = TestGame.AtHome(2);
        var chest = Chest(game, name);
        var tag = Assert.Single(chest.FindAll<LockTag>());
        var rest = tag.Position;

        game.Host.Click(chest);
        game.Run(0.05f);
        Assert.NotEqual(rest, tag.Position);
        // The second click lands in the middle of the first shake. If the shake took the displaced
        // position as its resting place, the tag would not end where it began.
        game.Host.Click(chest);
        game.Run(1);

        Assert.Equal((text, rest, game.States.Main), (tag.Caption.Text, tag.Position, game.States.System.CurrentState));
    }

    [Fact]
    public void The_won_screen_counts_the_level_in_and_keeps_it_counted_after_a_look_inside()
    {
        using var game = TestGame.InLevel(ButterflyLevel + 1, new GameSetup().AtLevel(ButterflyLevel + 1));
        game.Wallet.Stars.Value = 7;
        var (stars, caught) = (game.Board.TotalStars, game.Board.ButterfliesTotal);
        game.Win();
        game.RunUntil(() => game.Showing == "LevelWon");

        // At first the old count stands beside the gain. Once "claim" appears the gain has been
        // added and its label has faded, which leaves one text per chest.
        Assert.Equal(["7/40", $"+{stars}"], Texts(game, Stars));
        Assert.Equal(["0/8", $"+{caught}"], Texts(game, Butterflies));

        game.WaitFor("claim");
        string[] counted = [$"{7 + stars}/40", $"{caught}/8"];
        Assert.Equal(counted, Texts(game, Stars).Concat(Texts(game, Butterflies)));

        game.Click(Stars);
        game.WaitFor("close");
        Assert.NotNull(game.TextOf("claim"));

        game.Click("close");
        game.WaitFor("claim");
        // Coming back from the chest must neither replay the gain nor fall back to the count from
        // before the win.
        Assert.Equal(counted, Texts(game, Stars).Concat(Texts(game, Butterflies)));
    }

    [Theory]
    [InlineData(StarChestLevel, Stars)]
    [InlineData(ButterflyLevel, Butterflies)]
    public void The_win_that_unlocks_a_chest_does_not_show_it_yet(int unlockedAt, string name)
    {
        // Starts one level below the unlocking one, so the win itself reaches it: winning level 6
        // brings the player to 7, yet the star chest stays away from this won screen.
        using var game = TestGame.InLevel(unlockedAt - 1, new GameSetup().AtLevel(unlockedAt - 1));
        game.Win();
        game.WaitFor("claim");

        Assert.Null(game.Host.Root.Find<Button>(name));
    }

    [Fact]
    public void The_butterfly_timer_shows_for_the_last_two_days_and_through_the_cooldown()
    {
        using var game = TestGame.AtHome(ButterflyLevel);
        var view = Assert.Single(game.Host.Root.FindAll<UIView_ButterfliesChest>());
        Assert.Null(view.Find<Node>("timer"));

        // After 25 hours just under 47 remain, shown as "1d 22h", so the event lasts three days.
        // Skipping 47 more passes its end and starts the cooldown, in which a press opens nothing.
        game.Skip(TimeSpan.FromHours(25));
        Assert.Equal("1d 22h", view.Find<Tag>("timer")?.Caption.Text);

        game.Skip(TimeSpan.FromHours(47));
        game.Press(Butterflies);
        Assert.Equal("Next in", game.TextOf(Butterflies));
        Assert.NotNull(view.Find<Node>("timer"));
        Assert.Equal("Main", game.Showing);
    }

    [Fact]
    public void The_butterfly_popup_marks_its_steps_and_rebuilds_them_only_for_a_new_event()
    {
        using var game = TestGame.AtHome(ButterflyLevel);
        var chest = game.Economy.ButterflyChest;
        var first = OpenSteps(game);
        Assert.Equal([340, 340, 340, 340, 580], first.Select(step => step.Height));

        // The first step takes 8 of the 10 butterflies and the other 2 carry over to the second,
        // hence "2/15". The popup must show this on the same step views as before.
        chest.Collect(10);
        chest.TryClaimRewards(silent: true);
        Assert.Equal(first, OpenSteps(game));
        Assert.NotNull(first[0].Find<Node>("claimed"));
        Assert.Empty(first[0].FindAll<UIView_ButterflyChestRewardTile>());
        Assert.Equal("2/15", first[1].Find<Bar>()?.Caption.Text);
        Assert.Equal([false, false, true, true, true], first.Select(step => step.Find<Node>("lock") is not null));

        // Going through the cooldown and back starts a new event with other goals, the first being
        // 10 instead of 8. The old step views must be destroyed, or they would pile up.
        chest.SetState(FeatureState.Cooldown);
        chest.SetState(FeatureState.InProgress);
        var second = OpenSteps(game);
        Assert.All(first, step => Assert.True(step.IsDestroyed));
        Assert.Equal("0/10", second[0].Find<Bar>()?.Caption.Text);
    }

    private static Button Chest(TestGame game, string name) =>
        Assert.Single(game.Host.Root.FindAll<Button>(), each => each.Name == name);

    /// <summary>
    /// A label counts only while its parent has some opacity, which leaves out the faded gain. The
    /// sequence is lazy, so labels are read when it is compared.
    /// </summary>
    private static IEnumerable<string> Texts(TestGame game, string name) =>
        Chest(game, name).FindAll<Label>().Where(label => label.Parent is { Alpha: > 0 }).Select(label => label.Text);

    private static UIView_ButterflyChestRewards[] OpenSteps(TestGame game)
    {
        // Closes the popup left open by an earlier call, which would otherwise cover the chest
        // button.
        game.Host.PressKey(Key.Back);
        game.Click(Butterflies);
        game.WaitFor("close");
        return [.. game.Host.Root.FindAll<UIView_ButterflyChestRewards>()];
    }
}
