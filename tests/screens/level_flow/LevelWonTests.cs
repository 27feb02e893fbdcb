/*
 * Covers the screen after a win: paying out gems, doubling them by an ad, captions, bonus level
 * shards and the way onward. Ordinary levels pay when their reward is claimed, while a bonus level
 * pays its shards at the win itself and keeps the level's gems for the next claim. The tests win
 * through TestGame, then follow the history, the wallet and the labels frame by frame or until a
 * condition holds. WonBonusLevel prepares the shard cases.
 */
namespace Sorting.Tests;

public sealed class LevelWonTests
{
    /// <summary>
    /// The player level at which the bonus level is played. BonusLevel - 1 is thus the ordinary
    /// level whose win leads up to it.
    /// </summary>
    private const int BonusLevel = 9;

    /// <summary>
    /// Level 0 goes straight on into play and level 5 stops at PreLevel. A due star chest keeps the
    /// player on Main at level 10, but before the bonus level PreLevel opens even with a chest due.
    /// </summary>
    [Theory]
    [InlineData(0, RewardChest.None, "Gameplay")]
    [InlineData(5, RewardChest.None, "Main PreLevel")]
    [InlineData(10, RewardChest.Star, "Main")]
    [InlineData(BonusLevel - 1, RewardChest.Star, "Main PreLevel")]
    [InlineData(BonusLevel - 1, RewardChest.WinStreak, "Main PreLevel")]
    public void After_the_gems_have_landed_the_player_goes_on_or_home_to_what_waits(int level, RewardChest due, string history)
    {
        using var game = TestGame.InLevel(level);
        var streak = game.Economy.WinStreak;
        game.Wallet.Stars.Value = due == RewardChest.Star ? 500 : 0;
        // One short of the first milestone, so that the coming win is the one that reaches it.
        streak.PlayerWinStreakLadderVariable.Value =
            due == RewardChest.WinStreak ? streak.LadderConfig.milestones[0].streak - 1 : 0;
        int reward = game.Gameplay.Manager.GemsForLevel;
        game.Win();

        game.Click("claim");
        // A second after the claim the win screen must still be there, because the player may only
        // move on once the gems have landed.
        game.Run(1);
        Assert.Equal("LevelWon", game.History);

        game.RunUntil(() => game.History != "LevelWon");
        Assert.Equal((history, reward, level + 1), (game.History, game.Wallet.Gems.Value, game.Board.Level));
        Assert.Single(game.Analytics.Sent("level_end"));
    }

    [Fact]
    public void A_tap_skips_to_the_buttons_and_an_ad_doubles_the_gems()
    {
        using var game = TestGame.InLevel(22);
        int reward = game.Gameplay.Manager.GemsForLevel;
        game.Win();

        game.Click("skip");
        game.Run(0.5f);

        Assert.NotNull(game.Reachable("claim"));
        // Full scale half a second after the tap shows that the chests' entrance was cut short and
        // not merely hidden.
        Assert.All(game.Host.Root.FindAll<ChestView>(), chest => Assert.Equal(Vector2.One, chest.Scale));
        game.Click("multiply");
        game.WatchAd();
        Assert.Equal(2 * reward, game.Wallet.Gems.Value);
    }

    /// <summary>
    /// The caption is a format whose {0} takes the gems. At level 22 a line break sets the gems
    /// under the word, and at level 3 a space keeps them beside it. A multiplier of 0 stands for a
    /// missing multiply button.
    /// </summary>
    [Theory]
    [InlineData(22, "en_US", "Claim\n <size=110><sprite name=\"gem\"></size>  {0}", 2)]
    [InlineData(22, "fr_FR", "Obtenir\n <size=110><sprite name=\"gem\"></size>  {0}", 2)]
    [InlineData(3, "en_US", "Claim <size=110><sprite name=\"gem\"></size>  {0}", 0)]
    [InlineData(3, "ar_EG", "استلم <size=110><sprite name=\"gem\"></size>  {0}", 0)]
    public void A_claim_beside_a_multiplied_one_puts_its_gems_under_the_word_and_a_lone_claim_beside_it(
        int level, string culture, string caption, int multiplier)
    {
        using var game = TestGame.InLevel(level, new GameSetup { Culture = culture }.AtLevel(level));
        int gems = game.Gameplay.Manager.GemsForLevel;
        game.Win();
        game.Click("skip");
        game.Run(0.5f);

        Assert.Contains(string.Format(caption, gems), Captions(game, "claim"));
        Assert.Equal(multiplier > 1, game.Reachable("multiply") is not null);
        if (multiplier > 1)
            Assert.Contains(string.Format(caption, multiplier * gems), Captions(game, "multiply"));
    }

    /// <summary>
    /// At 1.5 gems a shard, 7 shards make 10.5, paid as 10. Two shards add 3, so the counter shows
    /// 0, 3, 6, 9, and the odd last shard brings it to 10. A skip jumps from 0 to 10.
    /// </summary>
    [Theory]
    [InlineData(7, false, "0 3 6 9 10")]
    [InlineData(1, false, "0 1")]
    [InlineData(7, true, "0 10")]
    public void Shards_are_paid_at_once_and_counted_into_the_gem_two_at_a_time(int shards, bool skip, string counts)
    {
        using var game = WonBonusLevel(shards);
        Assert.Equal(shards * 3 / 2, game.Wallet.Gems.Value);
        var seen = new List<string?> { game.TextOf("bonus_gems") };
        if (skip)
            game.Click("skip");

        // Stepping single frames and noting only changed texts records every value the counter
        // shows, even one that stays for a single frame.
        for (int frame = 0; frame < 180; frame++)
        {
            game.Host.Step();
            if (game.TextOf("bonus_gems") != seen[^1])
                seen.Add(game.TextOf("bonus_gems"));
        }

        Assert.Equal(counts, string.Join(' ', seen));
    }

    [Fact]
    public void A_bonus_level_offers_no_reward_buttons_and_leaves_even_the_ladder_s_ready_chest_to_the_home_screen()
    {
        using var game = TestGame.InLevel(BonusLevel);
        var streak = game.Economy.WinStreak;
        streak.PlayerWinStreakLadderVariable.Value = streak.LadderConfig.milestones[0].streak - 1;
        game.Win();
        game.WaitFor("continue");

        var won = game.Host.Root.Find<UIBehaviour_LevelWon>();
        // The ladder does have a chest ready here, so the missing rewards come from the level
        // being a bonus level and not from an empty ladder.
        Assert.Equal((true, false), (streak.HaveRewardsToClaim, won?.ShouldShowRewards));
        Assert.Equal((null, null), (game.Reachable("claim"), game.Reachable("multiply")));
    }

    [Fact]
    public void A_ladder_chest_reached_just_before_a_bonus_level_is_paid_as_the_bonus_level_s_win_carries_the_streak_past_it()
    {
        using var game = TestGame.InLevel(BonusLevel - 1);
        var streak = game.Economy.WinStreak;
        var chest = streak.LadderConfig.milestones[0];
        // The first win brings the streak to the milestone and the bonus win takes it one further,
        // hence chest.streak + 1 at the end.
        streak.PlayerWinStreakLadderVariable.Value = chest.streak - 1;
        game.Win();
        game.Click("claim");
        game.RunUntil(() => game.History == "Main PreLevel");

        // Taken after the first level has paid out. No shards are collected in the bonus level, so
        // any further gems must come from the chest.
        int gems = game.Wallet.Gems.Value;
        game.StartLevel();
        game.Win();
        Assert.Equal((chest.streak + 1, gems + Gems(chest.rewards)), (game.LadderStreak, game.Wallet.Gems.Value));
    }

    [Fact]
    public void A_bonus_level_pays_its_shards_and_leaves_the_gems_of_any_level_to_the_next_win()
    {
        using var game = WonBonusLevel(shards: 2);
        int levelGems = game.Gameplay.Manager.GemsForLevel;
        game.WaitFor("continue");
        Assert.Equal("Continue", game.TextOf("continue"));

        game.Click("continue");
        // Two shards at 1.5 pay 3 gems. The level's own gems are not in the wallet yet but wait in
        // RewardsArray, and the next claim pays them together with that level's reward.
        Assert.Equal(("Main", 3, levelGems), (game.History, game.Wallet.Gems.Value, Gems(game.Rewards.RewardsArray)));

        game.StartLevel();
        int nextGems = game.Gameplay.Manager.GemsForLevel;
        game.Win();
        game.Click("claim");
        game.RunUntil(() => game.History != "LevelWon");
        Assert.Equal(3 + levelGems + nextGems, game.Wallet.Gems.Value);
    }

    [Fact]
    public void Coming_back_from_another_popup_neither_ends_the_level_nor_pays_its_shards_again()
    {
        using var game = WonBonusLevel(shards: 7);
        game.Run(1.2f);

        // The language popup covers the win screen and closing it shows that screen again. This
        // second showing must leave the 10 gems and the single level_end report as they were.
        game.States.Language.Activate();
        game.Click("close");
        game.WaitFor("continue");

        Assert.Equal((10, "10"), (game.Wallet.Gems.Value, game.TextOf("bonus_gems")));
        Assert.Single(game.Analytics.Sent("level_end"));
    }

    /// <summary>
    /// Adds up the gem entries alone, so other items in the same bundle do not disturb a comparison
    /// with the wallet.
    /// </summary>
    private static int Gems(ItemEntryArray bundle) =>
        bundle.itemEntries.Where(entry => entry.item == ItemKeys.Gems).Sum(entry => entry.amount);

    private static IEnumerable<string> Captions(TestGame game, string button) =>
        game.WaitFor(button).FindAll<Label>().Select(label => label.Text);

    /// <summary>
    /// The shard value and the shards have to be set before the win, because that is when they are
    /// paid. The caller owns the returned game and disposes of it.
    /// </summary>
    private static TestGame WonBonusLevel(int shards)
    {
        var game = TestGame.InLevel(BonusLevel);
        game.Gameplay.BonusLevel.Config.shard_value = 1.5f;
        game.Board.CollectGemsShards(shards);
        game.Win();
        return game;
    }
}
