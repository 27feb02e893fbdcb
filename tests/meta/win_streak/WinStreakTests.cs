/*
 * Drives the win streak economy without screens, through wins, resets, claims and restarts, and
 * checks the bonus tiers, the ladder chests, the shields and the reports sent. Most tests start
 * from AfterWins, which loads the two small records below and plays a number of wins. Two counters
 * matter throughout: the current streak, which feeds the bonuses, and the ladder streak, which a
 * shield can keep alive. Tests that need a real fall of the ladder empty the shields first.
 */
namespace Sorting.Tests;

public sealed class WinStreakTests
{
    /// <summary>
    /// The streak values are lengths, not totals, so the chests fall due at 3, 3+5=8 and 8+7=15
    /// wins. Amounts of 1, 10 and 100 let a gem total tell which chests were paid and how often.
    /// </summary>
    private const string Ladder = """
        {"enabled":true,"unlock_level":2,"milestones":[
        {"id":"P","streak":3,"rewards":{"itemEntries":[{"item":"gems","amount":1}]}},
        {"id":"Q","streak":5,"rewards":{"itemEntries":[{"item":"gems","amount":10}]}},
        {"id":"R","streak":7,"rewards":{"itemEntries":[{"item":"gems","amount":100}]}}]}
        """;

    private const string Bonuses = """
        {"unlock_level":1,"data":[{"number_win":2,"bonus_type":"extra_time"},{"number_win":5,"bonus_type":"extra_gems"},
        {"number_win":2,"bonus_type":"mini_wand"}]}
        """;

    /// <summary>
    /// Tiers do not add up: 4 wins give both rows of tier 2, while 12 wins give only the row of
    /// tier 5. The boost follows the wins but stops at the highest tier, so 12 wins count as 5.
    /// </summary>
    [Theory]
    [InlineData(1, null, 1)]
    [InlineData(4, "extra_time mini_wand", 4)]
    [InlineData(12, "extra_gems", 5)]
    public void Only_the_highest_tier_reached_gives_its_bonuses(int wins, string? bonuses, int boost)
    {
        using var game = AfterWins(wins);
        var streak = game.Economy.WinStreak;

        var tier = streak.GetActiveWinStreakBonuses();

        Assert.Equal(bonuses, tier is null ? null : string.Join(' ', tier.data.Select(bonus => bonus.bonus_type)));
        Assert.Equal(boost, streak.CurrentBonusWinStreak);
    }

    [Fact]
    public void Each_chest_is_paid_once_at_the_end_of_its_milestone_and_again_on_the_next_climb()
    {
        using var game = AfterWins(0);
        var streak = game.Economy.WinStreak;
        // With a shield left, the reset below would keep the ladder, and the second climb would
        // not start from P.
        game.Wallet.Shields.Value = 0;

        // One letter stands for the milestone in force after each win, and "!" marks a chest
        // waiting. The third win already reads "Q!" because the ladder moves on while P's chest is
        // still unclaimed. After the fifteenth win R stays in force and nothing more falls due.
        Assert.Equal("PPQ!QQQQR!RRRRRRR!RR", Climb(17));
        streak.ResetWinStreak();
        Assert.Equal("PPQ!", Climb(3));
        // The first climb pays 1+10+100 and the second pays P's single gem again, which makes 112.
        // The best streak keeps the 17 of the first climb.
        Assert.Equal((112, 17), (game.Wallet.Gems.Value, streak.BestWinStreak));
        Assert.Equal((8, false, true), (streak.GetWinStreakLadderItemStart("R"), streak.IsNext("Q"), streak.IsNext("R")));
        Assert.Equal([3, 8, 15], Enumerable.Range(0, 30).Where(streak.HasWinStreakLadderRewards));

        // Notes the state after the win but before the claim, since claiming clears the "!". The
        // second claim must pay nothing, or the gem total would be too high.
        string Climb(int wins) => string.Concat(Enumerable.Range(0, wins).Select(_ =>
        {
            streak.OnGameCompleted();
            string step = streak.GetActiveWinStreakLadderMilestoneId() + (streak.HaveRewardsToClaim ? "!" : "");
            streak.TryClaimRewards(silent: true);
            streak.TryClaimRewards(silent: true);
            return step;
        }));
    }

    /// <summary>
    /// Three wins leave P's single gem due and unclaimed. Either a fourth win or a reset must pay
    /// it before the ladder moves off that point.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_chest_that_was_never_shown_is_paid_when_the_streak_leaves_its_rung(bool byAWin)
    {
        using var game = AfterWins(3);
        game.Wallet.Shields.Value = 0;

        if (byAWin)
            game.Economy.WinStreak.OnGameCompleted();
        else
            game.Economy.WinStreak.ResetWinStreak();

        Assert.Equal(1, game.Wallet.Gems.Value);
    }

    /// <summary>
    /// With 4 wins, a shield is spent and the ladder stays at 4 while the current streak drops to
    /// 0. With no wins there is nothing to protect, so both shields remain and a plain reset is
    /// reported.
    /// </summary>
    [Theory]
    [InlineData(4, 2, 4, 1, "shield_protected 4")]
    [InlineData(4, 0, 0, 0, "reset 4")]
    [InlineData(0, 2, 0, 2, "reset 0")]
    public void A_shield_saves_the_ladder_but_not_the_bonus(int wins, int shields, int ladder, int shieldsLeft, string report)
    {
        using var game = AfterWins(wins);
        var streak = game.Economy.WinStreak;
        game.Wallet.Shields.Value = shields;

        streak.ResetWinStreak();

        Assert.Equal((0, ladder), (streak.CurrentWinStreak, streak.CurrentLadderWinStreak));
        Assert.Equal(shieldsLeft, game.Wallet.Shields.Value);
        Assert.Equal(wins, streak.Variables.PlayerWinStreakLadderBeforeResetVariable.Value);
        Assert.Equal(report, Actions(game)[^1]);
    }

    [Fact]
    public void Closing_the_game_on_the_last_chance_does_not_save_the_streak()
    {
        using var game = AfterWins(4);
        // This flag outlives the reopening and makes the next start drop the ladder, even though
        // the wallet still holds two shields. The second call must change nothing, hence the
        // single report.
        game.Economy.WinStreak.Variables.ShouldResetStreakVariable.Value = true;

        var streak = game.ReopenBackstage().Economy.WinStreak;
        streak.ResetWinStreakIfNeeded();
        streak.ResetWinStreakIfNeeded();

        Assert.Equal((0, 2), (streak.CurrentLadderWinStreak, game.Wallet.Shields.Value));
        Assert.Equal(["reset 4"], Actions(game));
    }

    [Fact]
    public void Wins_before_the_ladder_opens_do_not_climb_it_and_its_tutorial_gives_the_first_step()
    {
        // Level 0 is below the ladder's opening but does not stop the current streak, which
        // reaches 2. Reaching level 1 is not enough for the first step either: it is given only
        // once the tutorial counts as shown.
        using var game = AfterWins(2, playerLevel: 0);
        var streak = game.Economy.WinStreak;
        game.Core.PlayerLevel.Value = 1;
        streak.EnsureWinStreakLadderInitialValue();
        Assert.Equal((2, 0), (streak.CurrentWinStreak, streak.CurrentLadderWinStreak));
        Assert.Empty(Actions(game));

        streak.SetWinStreakLadderTutorialShown(true);
        streak.EnsureWinStreakLadderInitialValue();
        Assert.Equal(1, streak.CurrentLadderWinStreak);
    }

    [Theory]
    [InlineData(10, new[] { 3, 4, 5 })]
    [InlineData(20, new[] { 3, 4, 5 })]
    [InlineData(21, new[] { 1 })]
    public void The_share_of_top_players_comes_from_the_range_that_holds_the_streak(int streak, int[] percentages)
    {
        using var game = TestGame.Backstage(0, ("win_streak_top_players", """
            {"top_players":[{"min_streak":10,"max_streak":20,"percentage_min":3,"percentage_max":5}]}
            """));

        // Both ends of the streak range and of the percentage range are included, and a streak
        // outside the range gets 1. With a hundred draws, missing one of three equally likely
        // values is practically impossible.
        var drawn = Enumerable.Range(0, 100).Select(_ => game.Economy.WinStreak.TopPlayersConfig.DrawPercentage(streak));

        Assert.Equal(percentages, drawn.Distinct().Order());
    }

    private static List<string> Actions(TestGame game) =>
        game.SentValues("streak_ladder", "action_type", "streak_value_before_action");

    /// <summary>
    /// Stores the ladder tutorial as not shown, which the test of the first step relies on. Level 1
    /// is enough to open a record whose unlock_level is 2, because the stored level counts from
    /// zero. The caller disposes the game.
    /// </summary>
    private static TestGame AfterWins(int wins, int playerLevel = 1)
    {
        var game = TestGame.Backstage(playerLevel, new GameSetup
        {
            Stored = { ["tutorial_win_streak_ladder_shown"] = "false" },
            Remote = { ["win_streak_ladder"] = Ladder, ["win_streak_bonuses"] = Bonuses },
        });
        for (int i = 0; i < wins; i++)
            game.Economy.WinStreak.OnGameCompleted();
        return game;
    }
}
