namespace Sorting.Tests;

public sealed class RewardsScreenTests
{
    /// <summary>Less than the shortest opening of a chest, and more than the buttons take to fade in.</summary>
    private const float FirstGlance = 0.4f;

    private static readonly RewardOrigin StarChest =
        new(RewardedPlacement.star_chest, "star_chest", "", "star_chest", RewardChest.Star);

    [Theory]
    [InlineData("claim", 50, "+50 +1")]
    [InlineData("multiply", 100, "+50 +50 +1 +1")]
    public void A_bundle_is_paid_once_as_claimed_and_the_screen_closes(string button, int gems, string risingTexts)
    {
        using var game = Showing(new(ItemKeys.Gems, 50), new(ItemKeys.Lives, 30, ItemEntry.TimeType));
        int completions = 0;
        game.Rewards.OnRewardsFlowCompletedEvent.Subscribe(() => completions++);
        Assert.True(game.Gameplay.Inputs.HasProcess("rewards_screen_star_chest"));

        var pressed = game.WaitFor(button);
        game.Host.Click(pressed);
        pressed.Click();
        if (button == "multiply")
            game.WatchAd();
        game.Run(0.3f);

        var texts = game.Host.Root.FindAll<Label>().Where(label => label.Text is ['+', .., not 'm']);
        Assert.Equal(risingTexts, string.Join(' ', texts.Select(label => label.Text)));
        game.RunUntil(() => !game.Rewards.IsBusy);
        Assert.Equal((gems, true, 1), (game.Wallet.Gems.Value, game.Economy.Lives.IsUnlimited, completions));
        Assert.True(game.InputBlockers.IsEmpty);
    }

    [Theory]
    [InlineData(RewardChest.None)]
    [InlineData(RewardChest.Star)]
    [InlineData(RewardChest.WinStreak)]
    public void The_prizes_are_seen_at_once_and_a_tap_anywhere_brings_the_claim(RewardChest chest)
    {
        using var game = TestGame.Backstage(playerLevel: 5);
        var prizes = new ItemEntryArray(new(ItemKeys.Gems, 50), new(ItemKeys.Magnet, 2));
        game.Rewards.Deliver(prizes, StarChest with { Chest = chest });
        game.Run(FirstGlance);
        bool seen = chest == RewardChest.None
            ? game.Host.Root.FindAll<UIView_RewardItem>().All(item => item.Scale.X > 0)
            : game.Host.Root.Find<Image>("chest")?.Sprite is not null;

        game.Host.Click(Vector2.Zero);
        game.Run(FirstGlance);

        Assert.True(seen);
        Assert.NotNull(game.Reachable("claim"));
        game.Click("claim");
        game.RunUntil(() => !game.Rewards.IsBusy);
        Assert.Equal(50, game.Wallet.Gems.Value);
        Assert.True(game.InputBlockers.IsEmpty);
    }

    [Fact]
    public void An_ad_that_is_left_early_frees_both_buttons()
    {
        using var game = Showing(new ItemEntry(ItemKeys.Gems, 50));

        game.Click("multiply");
        game.LeaveAd();
        game.Click("claim");

        Assert.Equal(50, game.Wallet.Gems.Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bundle_that_arrives_while_the_screen_is_open_is_shown_in_its_turn(bool whileFading)
    {
        using var game = Showing(new(ItemKeys.Gems, 50), new(ItemKeys.Magnet, 1));
        if (whileFading)
            game.Click("claim");
        game.Run(0.7f);

        game.Rewards.Deliver(new ItemEntryArray(new ItemEntry(ItemKeys.Gems, 7)), StarChest with { Chest = RewardChest.None });
        game.WaitFor("claim");

        Assert.Equal((7, 50), (game.Host.Root.FindAll<UIView_RewardItem>().Single().RewardAmount, game.Wallet.Gems.Value));
        game.Click("claim");
        game.RunUntil(() => !game.Rewards.IsBusy);
        Assert.Equal(57, game.Wallet.Gems.Value);
        Assert.True(game.InputBlockers.IsEmpty);
    }

    /// <summary>
    /// A chapter gift is marked as given when it is shown; until it is claimed, it waits as the pending bundle.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(null, true)]
    [InlineData(0f, true)]
    [InlineData(0.3f, false)]
    [InlineData(0.3f, true)]
    public void A_gift_on_the_screen_when_the_game_closes_is_paid_once_and_never_offered_again(float? claimedFor, bool killed)
    {
        using var game = TestGame.AtHome(playerLevel: 6);
        var gift = game.Game.Themes.Chapters.GetNextRewardData()!.Rewards.itemEntries.Single(each => each.item == ItemKeys.Gems);
        int gems = game.Wallet.Gems.Value + game.Gameplay.Manager.GemsForLevel + gift.amount;
        game.StartLevel();
        game.Win();
        game.Click("claim");
        game.RunUntil(() => game.Rewards.IsBusy);
        if (claimedFor is { } seconds)
        {
            game.Click("claim");
            game.Run(seconds);
        }

        foreach (bool kill in new[] { killed, false })
        {
            (kill ? game.KillAndReopen() : game.Reopen()).GoHome();
            Assert.False(game.Rewards.IsBusy);
        }

        Assert.Equal(gems, game.Wallet.Gems.Value);
    }

    [Fact]
    public void Six_prizes_stand_apart_and_those_past_the_sixth_are_paid_unseen()
    {
        using var game = Showing([.. Enumerable.Repeat(new ItemEntry(ItemKeys.Gems, 10), 8)]);
        game.WaitFor("claim");

        Rect[] places = [.. game.Host.Root.FindAll<UIView_RewardItem>().Select(item => item.StageBounds)];
        Assert.Equal(6, places.Length);
        Assert.All(places, place => Assert.Single(places, place.Overlaps));
        game.Click("claim");
        Assert.Equal(80, game.Wallet.Gems.Value);
    }

    [Fact]
    public void Overlapping_flights_of_gems_each_complete_once_and_leave_no_blocker()
    {
        using var game = TestGame.Backstage();
        var landed = new List<int>();

        foreach (int flight in Enumerable.Range(0, 4))
        {
            game.Rewards.GemFlight.AwardGemsAnimation(Vector2.Zero, 0, 120, () => landed.Add(flight));
            game.Run(0.2f);
        }

        Assert.Equal([3], landed);
        game.Run(0.4f);
        Assert.InRange(game.Rewards.GemFlight.GemsAnimatedCounterVariable.Value, 1, 119);
        game.RunUntil(() => !game.Game.Rewards.CollectAnimation.IsProcessingAnimation);
        Assert.Equal([3, 0, 1, 2], landed);
        Assert.True(game.InputBlockers.IsEmpty);
    }

    private static TestGame Showing(params ItemEntry[] prizes)
    {
        var game = TestGame.Backstage(playerLevel: 5);
        game.Rewards.Deliver(new ItemEntryArray(prizes), StarChest);
        return game;
    }
}
