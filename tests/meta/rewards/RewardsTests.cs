/*
 * Exercises how reward bundles are stored, granted, multiplied and reported, by driving a
 * simulated game and then reading its wallet and the analytics it sent. A bundle that is stored or
 * delivered normally stays pending, and reaches the wallet when it is claimed, when another bundle
 * is stored over it, or when the game next starts. A silent delivery pays at once. The helpers at
 * the end build gem entries, store a level's reward and turn sent grants into short strings to
 * compare.
 */
namespace Sorting.Tests;

public sealed class RewardsTests
{
    /// <summary>
    /// The order of the entries matters: win_streak_ladder_8 has no entry of its own, so the first
    /// prefix in the list, win_streak, decides and gives 2, although win_streak_ladder with its 4
    /// is the longer match.
    /// </summary>
    private const string Multipliers = """
        {"unlock_level":5,"rewardMultipliers":[{"reward_type":"win_streak","multiplier":2},
        {"reward_type":"win_streak_ladder","multiplier":4},{"reward_type":"win_streak_ladder_7","multiplier":3}]}
        """;

    private static readonly RewardOrigin Gift = new(RewardedPlacement.unknown, "gift", "debug_grant_description", "gift");

    /// <summary>
    /// Where nothing matches, or the level is below unlock_level, the multiplier is 1, so a watched
    /// ad still pays the plain 10 gems and 15 minutes.
    /// </summary>
    [Theory]
    [InlineData(5, "win_streak_ladder_7", 3)]
    [InlineData(5, "win_streak_ladder_8", 2)]
    [InlineData(5, "star_chest", 1)]
    [InlineData(4, "win_streak_ladder_7", 1)]
    public void An_ad_multiplies_by_the_exact_entry_or_else_the_first_prefix_and_never_by_nothing(
        int level, string placement, int multiplier)
    {
        using var game = TestGame.Backstage(level, ("rewards_multipliers", Multipliers));
        var bundle = new ItemEntryArray(Gems(10), new ItemEntry(ItemKeys.Magnet, 15, ItemEntry.TimeType));
        int gems = game.Wallet.Gems.Value;

        game.Rewards.Deliver(bundle, Gift with { Placement = placement });
        game.ClaimShownRewards(multiplied: true);

        Assert.Equal(gems + (10 * multiplier), game.Wallet.Gems.Value);
        // The window has already been running for some frames, so the minutes left are rounded
        // before comparing; 15 minutes times 3 reads as 45.
        Assert.Equal(15 * multiplier, Math.Round(game.Wallet.PowerUps.GetWindow(PowerUps.Magnet).SecondsLeft / 60.0));
        Assert.Equal($"magnet_unlimited {15 * multiplier} rewarded_ad", Earned(game, "cost_type")[^1]);
        // Multiplying must leave the caller's entries alone, or a bundle that is used again would
        // start from the larger amounts.
        Assert.Equal(10, bundle.itemEntries[0].amount);
    }

    [Fact]
    public void A_bundle_left_pending_is_granted_once_at_the_next_start()
    {
        using var game = TestGame.Backstage();
        SetLevelReward(game, Gems(40));

        game.ReopenBackstage();
        // The balance reported is the one before the grant, hence 0 beside the 40 gems. The start
        // after this one must find nothing pending, or the wallet would hold 80.
        Assert.Equal(["gems 40 0"], Earned(game, "resource_current_balance"));
        Assert.Equal(40, game.ReopenBackstage().Wallet.Gems.Value);
    }

    [Fact]
    public void Storing_a_bundle_first_grants_the_one_that_was_waiting()
    {
        using var game = TestGame.Backstage();
        SetLevelReward(game, Gems(40));

        game.Rewards.Deliver(new ItemEntryArray(Gems(5)), Gift with { Chest = RewardChest.Star });
        // Storing the 5 gems pays out the waiting 40 instead of overwriting them; the 5 now wait
        // under their own chest.
        Assert.Equal((40, RewardChest.Star), (game.Wallet.Gems.Value, game.Rewards.RewardChest));

        game.ClaimShownRewards();
        // A second claim finds nothing pending, so the 5 gems must be reported once.
        game.Rewards.ClaimRewards();
        Assert.Equal(["gems 40 level_complete", "gems 5 gift"], Earned(game, "location"));
    }

    [Fact]
    public void A_step_paid_when_the_chests_cooldown_ends_leaves_the_won_levels_gems_to_be_doubled()
    {
        using var game = TestGame.InLevel(20);
        var chest = game.Economy.ButterflyChest;
        var stepGems = chest.Data.RewardForCurrentLevel.itemEntries.Where(each => each.item == ItemKeys.Gems);
        // The sum is taken before Collect fills the step, so it belongs to the step that is about
        // to be paid.
        int step = stepGems.Sum(each => each.amount);
        chest.Collect(chest.Data.Required);
        // A full chest in cooldown pays its step only when the cooldown ends, which the skipped
        // hours below bring about while the level's gems still wait to be claimed.
        chest.SetState(FeatureState.Cooldown);
        int reward = game.Gameplay.Manager.GemsForLevel;
        game.Win();
        game.Click("skip");

        game.Skip(TimeSpan.FromHours(chest.Cooldown));
        game.Click("multiply");
        game.WatchAd();

        // The ad doubles the level's gems and not the step's. Had the step's payment pushed out
        // the waiting gems, they would count once here.
        Assert.Equal((2 * reward) + step, game.Wallet.Gems.Value);
    }

    [Fact]
    public void An_unknown_item_is_logged_and_the_rest_is_granted()
    {
        using var game = TestGame.Backstage(0, new GameSetup { AllowErrors = true });

        // The negative entry is dropped rather than subtracted: the wallet ends at 7, not 4. The
        // unknown item comes first, so it must not stop the entries after it.
        game.Rewards.Deliver(new ItemEntryArray(new ItemEntry("rubies", 1), Gems(-3), Gems(7)), Gift, silent: true);

        Assert.Equal(7, game.Wallet.Gems.Value);
        Assert.Contains("rubies", Assert.Single(game.Errors));
    }

    /// <summary>
    /// Two equal entries could each report their own end, and an amount of 0 leaves nothing to add,
    /// yet the callback must run exactly once and input must be released.
    /// </summary>
    [Theory]
    [InlineData(ItemKeys.Gems, 40)]
    [InlineData(ItemKeys.Gems, 0)]
    [InlineData(ItemKeys.Magnet, 1)]
    public void An_animated_claim_completes_once_whatever_it_holds(string item, int amount)
    {
        using var game = TestGame.Backstage();
        int completions = 0;
        SetLevelReward(game, new ItemEntry(item, amount), new ItemEntry(item, amount));

        game.Rewards.ClaimRewardsAnimated(Vector2.Zero, multiplied: false, () => completions++);
        game.Run(5);

        Assert.Equal(1, completions);
        Assert.True(game.InputBlockers.IsEmpty);
    }

    [Fact]
    public void Flying_gems_are_counted_in_while_input_is_blocked()
    {
        using var game = TestGame.Backstage();
        var blockers = new ProcessesVariable();
        var flight = new GemFlight(blockers, new AudioData(Sounds.Reward));
        List<(int Shown, bool IsFree)> seen = [];
        flight.GemsAnimationEvent.Subscribe((_, land, progress) =>
        {
            // Shares outside 0 to 1 are clamped: -1 shows 100 and 2 shows 105. A share of 0.5
            // gives 102.5, shown as the whole number 102.
            foreach (float share in (float[])[-1, 0.5f, 2])
            {
                progress?.Invoke(share);
                Look();
            }

            land?.Invoke();
        });

        flight.AwardGemsAnimation(Vector2.Zero, 100, 105, Look);
        Look();

        // Three looks come from the progress calls, the fourth from the callback on landing, when
        // input is still blocked, and the last after the call has returned and input is free.
        Assert.Equal([(100, false), (102, false), (105, false), (105, false), (105, true)], seen);

        void Look() => seen.Add((flight.GemsAnimatedCounterVariable.Value, blockers.IsEmpty));
    }

    /// <summary>
    /// Losing one life leaves 4. Five more from a chest stop at the maximum of 5, while five from a
    /// purchase make 9.
    /// </summary>
    [Theory]
    [InlineData(RewardLocations.StarChest, 5)]
    [InlineData(RewardLocations.Purchase, 9)]
    public void Only_paid_lives_go_above_the_maximum(string location, int lives)
    {
        using var game = TestGame.Backstage();
        game.Economy.Lives.LoseResource();

        game.Rewards.Deliver(new(new ItemEntry(ItemKeys.Lives, 5)), Gift with { Location = location }, silent: true);
        game.Rewards.GiveResourceRewardFromIAP(new(game.Wallet.Lives, 2), cost: 3, "pack_purchased", "shop");

        Assert.Equal(lives + 2, game.Economy.Lives.Count);
        // Analytics carries the amount granted, not the part that fitted: the chest case reports 5
        // lives although the count rose by 1.
        Assert.Equal(["lives 5 0", "lives 2 3"], Earned(game, "cost_amount"));
    }

    [Fact]
    public void Ready_chests_open_in_order_and_each_waits_for_the_screen_before_it()
    {
        using var game = TestGame.Backstage(playerLevel: 30);
        game.Economy.ButterflyChest.Collect(game.Economy.ButterflyChest.Data.Required);
        game.Wallet.Stars.Value = game.Economy.StarChest.GetStarsRequiredForNextReward();
        game.Economy.WinStreak.PlayerWinStreakLadderVariable.Value = game.Economy.WinStreak.LadderConfig.milestones[0].streak;
        // Without this source, chapter gifts cannot come between the three chests that are made
        // ready above.
        game.Rewards.Sources.Chapters = null;

        game.Rewards.ShowRewards();
        foreach (var chest in (RewardChest[])[RewardChest.Butterfly, RewardChest.Star, RewardChest.WinStreak])
        {
            game.Run(3);
            // Even after 3 seconds of running, the next chest must not have replaced the one that
            // is shown; claiming it is what lets the following one open.
            Assert.Equal((chest, 1), (game.Rewards.RewardChest, game.Rewards.Screen.IsRewardsBusyVariable.Value));
            Assert.False(game.Rewards.AllRewardsClaimed);
            game.ClaimShownRewards();
        }

        game.RunUntil(() => game.Rewards.AllRewardsClaimed);
        Assert.False(game.Rewards.HaveRewardsToClaim);
        Assert.Equal(
            ["butterfly_chest 1", "star_chest 1", "streak_chest tier_1_1"],
            game.SentValues("open_chest", "chest_type", "chest_milestone"));
    }

    [Fact]
    public void An_albums_instant_grant_and_an_empty_bundle_leave_the_pending_one_alone()
    {
        using var game = TestGame.Backstage();
        var requests = game.Economy.RewardRequests;
        requests.OnAlbumRewardsEvent.Invoke(new ItemEntryArray(Gems(40)), "debug_grant");

        requests.OnAlbumClaimRewardsEvent.Invoke(new ItemEntryArray(Gems(5)), "album_set");
        requests.OnDebugGrantItemsEvent.Invoke(new ItemEntryArray());

        // The wallet holds 5 and not 45, so the instant grant did not push out the waiting 40, and
        // the empty bundle did not take their place.
        Assert.Equal((5, "debug_grant", true), (game.Wallet.Gems.Value, game.Rewards.RewardsPlacement, game.Rewards.IsBusy));
    }

    private static ItemEntry Gems(int amount) => new(ItemKeys.Gems, amount);

    private static void SetLevelReward(TestGame game, params ItemEntry[] entries) =>
        game.Rewards.SetRewards(new(entries), RewardOrigin.LevelComplete);

    /// <summary>
    /// Gives one string per grant, its id, amount and the chosen detail parted by spaces, in the
    /// order of sending.
    /// </summary>
    private static List<string> Earned(TestGame game, string detail) =>
        game.SentValues("resource_earned", "resource_id", "resource_amount", detail);
}
