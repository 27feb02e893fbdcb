/*
 * Puts games on a chosen win streak and checks what the home chest, the ladder, the tutorial and
 * the loss animation make of it. OnStreak starts past the tutorial, while BeforeTutorial starts
 * where it is still due. OpenLadder goes from the home screen to the list of rows, which Lines and
 * StateOf turn into texts that can be compared. Tests that name exact rows or goals replace the
 * remote ladder with ThreeMilestones, so they do not hang on the shipped one.
 */
using System.Globalization;

namespace Sorting.Tests;

public sealed class StreakLadderTests
{
    /// <summary>
    /// Levels are counted from 0, so this is the one the player sees as Level 5.
    /// </summary>
    private const int LadderLevel = 4;
    /// <summary>
    /// Each streak is the length of its own step, not a total: the milestones are reached at 3, 3 +
    /// 5 = 8 and 8 + 7 = 15.
    /// </summary>
    private const string ThreeMilestones = """
        {"enabled": true, "unlock_level": 5, "milestones": [
          {"id": "tier_1_1", "streak": 3}, {"id": "tier_1_2", "streak": 5}, {"id": "tier_2_1", "streak": 7}]}
        """;

    /// <summary>
    /// At 5 the first step is done and the second stands at 5 of 8. At exactly 8 the second counts
    /// as completed and the goal moves to 15. Past 15 there is no goal and no sign.
    /// </summary>
    [Theory]
    [InlineData(5, "completed, 5/8, lock", "8")]
    [InlineData(8, "completed, completed, 8/15", "15")]
    [InlineData(16, "completed, completed, completed", null)]
    public void The_chest_and_the_rows_show_where_the_streak_stands(int streak, string rows, string? goal)
    {
        using var game = TestGame.OnStreak(streak, setup: new GameSetup { Remote = { ["win_streak_ladder"] = ThreeMilestones } });
        string? sign = goal is null ? null : $"<sprite name=\"streak\">{goal}";
        Assert.Equal(($"{streak}", sign), (game.TextOf("streak_value"), game.TextOf("goal")));

        Assert.Equal(rows, string.Join(", ", OpenLadder(game).FindAll<UIView_WinStreakLadderItem>().Select(StateOf)));
    }

    [Fact]
    public void The_streak_chest_stands_in_the_left_column_under_the_others_and_leaves_the_cat_in_the_middle()
    {
        using var game = TestGame.OnStreak(1);
        var (butterflies, ladder) = (game.WaitFor("butterfly_chest").StageBounds, game.WaitFor("streak_ladder").StageBounds);

        Assert.Equal(butterflies.Center.X, ladder.Center.X, tolerance: 1);
        // Stage heights grow upwards, so lying under means a top edge lower than the other's
        // bottom edge.
        Assert.True(ladder.Top < butterflies.Bottom, $"{ladder} should be under {butterflies}");
        Assert.Equal(Stage.Bounds.Center.X, game.HomeScreen.Character.StageBounds.Center.X, tolerance: 1);
    }

    [Fact]
    public void The_butterfly_chests_time_tag_keeps_clear_of_the_streak_chest_under_it()
    {
        using var game = TestGame.AtHome(23, new GameSetup().Having(("win_streak_ladder_value", 1)));
        // Leaves five hours on the timer before the tag is measured.
        game.Skip(game.Economy.ButterflyChest.Timer.GetRemainingTime() - TimeSpan.FromHours(5));
        game.Run(1);

        var tag = game.Host.Root.Find<UIView_ButterfliesChest>()?.Find<Tag>("timer")?.StageBounds;
        var disc = game.WaitFor("streak_ladder").StageBounds;
        Assert.NotNull(tag);
        Assert.True(tag.Value.Bottom - disc.Top >= 40, $"{tag} should stand clear above {disc}");
    }

    [Fact]
    public void Each_tier_is_headed_once_and_a_changed_ladder_only_adds_and_hides_rows()
    {
        using var game = TestGame.OnStreak(1, setup: new GameSetup { Remote = { ["win_streak_ladder"] = ThreeMilestones } });
        Assert.Equal(["Start", "Shelf Starter", "Handy Helper", "Tier 1", "Quick Stacker", "Tier 2"], Lines(OpenLadder(game)));

        game.Click("close");
        // The new milestone takes the middle place in the record, yet its row is expected last:
        // the old row is hidden and the new one is added after those already built.
        game.Fetch("win_streak_ladder", ThreeMilestones.Replace("tier_1_2", "tier_3_1", StringComparison.Ordinal));
        Assert.Equal(["Start", "Shelf Starter", "Tier 1", "Quick Stacker", "Tier 2", "Shopkeeper"], Lines(OpenLadder(game)));
    }

    [Fact]
    public void The_ladder_opens_with_the_current_row_in_full_view_at_every_milestone()
    {
        using var game = TestGame.OnStreak(1);
        var winStreak = game.Economy.WinStreak;
        foreach (var milestone in winStreak.LadderConfig.milestones)
        {
            // One win past a milestone's start makes that milestone the current row.
            winStreak.PlayerWinStreakLadderVariable.Value = winStreak.GetWinStreakLadderItemStart(milestone.id) + 1;
            var scroll = OpenLadder(game);
            var row = Assert.Single(scroll.FindAll<UIView_WinStreakLadderItem>(), item => item.Id == milestone.id).StageBounds;

            // The centre must keep half a row's height from both edges, so the whole row is in
            // view.
            Assert.InRange(row.Center.Y, scroll.StageBounds.Bottom + (row.Height / 2), scroll.StageBounds.Top - (row.Height / 2));
            // The ladder is closed again because the next pass opens it from the home screen.
            game.Host.PressKey(Key.Back);
        }
    }

    [Fact]
    public void The_tutorial_unlocks_the_podium_explains_it_and_gives_the_first_rung_once()
    {
        using var game = BeforeTutorial();
        game.RunUntil(() => game.TextOf("streak_ladder_locked") == "Level 5");

        game.WaitFor("announcement");
        // The chest cannot be pressed while the announcement is up.
        Assert.Null(game.Reachable("streak_ladder"));
        game.Click("announcement");
        game.WaitFor("continue");
        // The streak is still 0 during the explanation; the first rung comes only after continue.
        Assert.Equal((0, game.States.WinStreakLadderInfo), (game.LadderStreak, game.States.System.CurrentState));

        game.Click("continue");
        game.WaitFor("streak_ladder");
        Assert.Equal("1", game.TextOf("streak_value"));

        // Going home again must not replay the tutorial, so settings is within reach and the
        // unlock has been reported just once.
        game.GoHome();
        game.Run(3);
        Assert.NotNull(game.Reachable("settings"));
        Assert.Single(game.Analytics.Sent("ftue_action"), sent => sent.Values.Contains("streak_chest_unlock"));
    }

    [Fact]
    public void Shields_are_explained_as_the_ladder_opens_before_any_is_spent_under_one_title()
    {
        using var game = BeforeTutorial();
        game.Click("announcement");
        game.WaitFor("continue");

        // Only ribbons that touch the stage count, so one waiting outside it is no second title.
        Assert.Single(game.Host.Root.FindAll<Ribbon>(), ribbon => ribbon.StageBounds.Overlaps(Stage.Bounds));
        var explained = game.Host.Root.FindAll<HowToStep>().Select(step => step.Find<Label>()?.Text);
        Assert.Contains("Unless you have a shield: it takes the hit, and your streak stays.", explained);
        Assert.Equal(game.Economy.Shields.Config.max, game.Wallet.Shields.Value);
    }

    [Fact]
    public void A_tutorial_that_the_game_was_closed_in_still_gives_its_rung()
    {
        using var game = BeforeTutorial();
        game.WaitFor("announcement");

        // Killed with the announcement still up and nothing clicked, so the next launch has to
        // give the rung by itself.
        game.KillAndReopen();
        game.WaitFor("streak_ladder");

        Assert.Equal("1", game.TextOf("streak_value"));
    }

    /// <summary>
    /// A streak of 4 shows 4, 3, 2, 1 and 0. Longer ones skip numbers: 40 shows 21 instead of 41.
    /// </summary>
    [Theory]
    [InlineData(4, 5)]
    [InlineData(17, 16)]
    [InlineData(40, 21)]
    public void A_lost_streak_counts_down_once_while_input_is_blocked(int streak, int numbersShown)
    {
        using var game = TestGame.OnStreak(streak);
        game.AbandonLevel();
        game.Click("close");
        var shown = new List<int>();
        // The condition also records the counter whenever it is checked, so a number may be listed
        // several times and is counted with Distinct.
        game.RunUntil(() =>
        {
            // The counter comes out for the loss only.
            if (game.TextOf("lost_streak") is { } value)
                shown.Add(int.Parse(value, CultureInfo.InvariantCulture));
            return !game.Gameplay.Inputs.HasProcess(UIAnimation_StreakLadderReset.Blocker);
        });

        Assert.Equal((streak, 0), (shown[0], shown[^1]));
        // A list equal to its own descending order never rises, so the countdown did not start
        // over.
        Assert.Equal(shown.OrderDescending(), shown);
        Assert.Equal(numbersShown, shown.Distinct().Count());
        game.WaitFor("settings");

        // Leaving and coming back home must not play the loss again.
        game.States.Empty.Activate();
        game.GoHome();
        Assert.False(game.Gameplay.Inputs.HasProcess(UIAnimation_StreakLadderReset.Blocker));
    }

    [Fact]
    public void A_loss_that_is_cut_short_leaves_a_usable_home_screen()
    {
        using var game = TestGame.OnStreak(4);
        game.Economy.WinStreak.ResetWinStreak();
        // The home screen is left 3 s after the reset, wherever the animation stands by then.
        game.Run(3);

        game.States.Empty.Activate();
        game.GoHome();

        Assert.Equal(("0", null), (game.TextOf("streak_value"), game.TextOf("lost_streak")));
        Assert.All(["settings", "star_chest", "streak_ladder"], name => Assert.NotNull(game.Reachable(name)));
        // The counter is hidden by now, hence includeInactive; a scale other than 1 would be left
        // over from the broken animation.
        Assert.Equal(Vector2.One, Assert.Single(game.Host.Root.FindAll<StreakCounter>(includeInactive: true)).Scale);
    }

    [Fact]
    public void A_loss_from_before_the_ladder_is_dropped_unseen()
    {
        // Level 2 lies before the ladder, so the stored loss must be cleared without blocking the
        // home screen.
        using var game = new TestGame(new GameSetup { Stored = { ["win_streak_ladder_before_reset"] = "3" } }.AtLevel(2));
        game.GoHome();

        Assert.NotNull(game.Reachable("settings"));
        Assert.Equal(0, game.Economy.WinStreak.Variables.PlayerWinStreakLadderBeforeResetVariable.Value);
    }

    [Fact]
    public void A_chest_is_not_lost_to_a_player_who_starts_the_next_level_before_it_is_shown()
    {
        using var game = TestGame.OnStreak(1);
        var winStreak = game.Economy.WinStreak;
        // The streak lands exactly on the first milestone and play is pressed at once, so the
        // chest is due but not yet claimed.
        winStreak.PlayerWinStreakLadderVariable.Value = winStreak.LadderConfig.milestones[0].streak;

        game.Click("play", "start");
        game.Win();
        game.WaitFor("claim");

        Assert.Contains(game.Analytics.Sent("resource_earned"), sent => sent.ContainsValue(RewardLocations.StreakChest));
    }

    [Fact]
    public void A_podium_can_do_without_its_sign()
    {
        using var game = TestGame.OnStreak(1);
        var podium = new UIView_WinStreakLadderMain(game.Economy.WinStreak, game.States.WinStreakLadder)
        {
            HideProgressView = true,
        };
        podium.ReloadView();

        Assert.False(podium.SignView.Active);
    }

    private static TestGame BeforeTutorial() =>
        new(new GameSetup { Stored = { ["tutorial_win_streak_ladder_shown"] = "false" } }.AtLevel(LadderLevel));

    private static ScrollView OpenLadder(TestGame game)
    {
        game.Click("streak_ladder");
        game.WaitFor("info");
        // Single also requires that no other scroll view is on the stage.
        return Assert.Single(game.Host.Root.FindAll<ScrollView>());
    }

    /// <summary>
    /// Hidden rows are left out, and OfType drops the lines that have no label.
    /// </summary>
    private static IEnumerable<string> Lines(ScrollView ladder) =>
        ladder.Content.Children.Where(line => line.Active).Select(line => line.Find<Label>()?.Text).OfType<string>();

    /// <summary>
    /// A completed mark is looked for before a lock; a row with neither is the current one and
    /// gives its progress, such as 5/8.
    /// </summary>
    private static string? StateOf(Node row) =>
        (row.Find<Node>("completed") ?? row.Find<Node>("lock"))?.Name ?? row.Find<Node>("streak")?.Find<Label>()?.Text;
}
