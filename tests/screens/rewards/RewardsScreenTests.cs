/*
 * Delivers prize bundles to the rewards screen and follows each through its opening, the claim or
 * the ad, and the payment into the wallet. Tests that need no special start use Showing, which
 * hands back the game with the bundle delivered but no time run. Where a test checks how the flow
 * ends, it runs until Rewards.IsBusy turns false before it reads the final state, because a
 * closing screen may still hold input. The last test leaves the screen aside and drives the gem
 * flight directly.
 */
namespace Sorting.Tests;

public sealed class RewardsScreenTests
{
    /// <summary>
    /// Seconds before anything on the opening screen moves; tests stop just short of it to read the
    /// starting positions.
    /// </summary>
    private const float OpeningPause = 0.5f;

    /// <summary>
    /// The input process keeps the name rewards_screen_star_chest even when a test swaps only the
    /// Chest of this origin.
    /// </summary>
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
        // The second click goes straight to the button that was just clicked, so a button that
        // still acted would pay or complete twice, which the counts below would show.
        pressed.Click();
        if (button == "multiply")
            game.WatchAd();
        game.Run(0.3f);

        // The pattern keeps texts of two or more characters that begin with a plus and do not end
        // in m.
        var texts = game.Host.Root.FindAll<Label>().Where(label => label.Text is ['+', .., not 'm']);
        Assert.Equal(risingTexts, string.Join(' ', texts.Select(label => label.Text)));
        game.RunUntil(() => !game.Rewards.IsBusy);
        Assert.Equal((gems, true, 1), (game.Wallet.Gems.Value, game.Economy.Lives.IsUnlimited, completions));
        Assert.True(game.InputBlockers.IsEmpty);
    }

    /// <summary>
    /// After half a second the chest flies in and opens, and the prizes set out from where it lands, each 0.2 s after the one
    /// before, for 0.8 s; a chest's prizes leave at 1 s, and their buttons wait 0.2 s a prize more.
    /// </summary>
    [Theory]
    [InlineData(RewardChest.None, 1.5f)]
    [InlineData(RewardChest.Star, 2.9f)]
    [InlineData(RewardChest.WinStreak, 2.9f)]
    public void The_prizes_fly_from_the_chests_landing_and_no_tap_brings_the_buttons_sooner(RewardChest chest, float buttonsAt)
    {
        // With two prizes and no chest, the second sets out at 0.5 + 0.2 s and flies for 0.8 s,
        // which gives 1.5. With a chest they leave 1 s later, at 1.5 and 1.7 s, the last lands at
        // 2.5 s, and the buttons wait 2 x 0.2 s more, which gives 2.9.
        using var game = TestGame.Backstage(playerLevel: 5);
        var prizes = new ItemEntryArray(new(ItemKeys.Gems, 50), new(ItemKeys.Magnet, 2));
        game.Rewards.Deliver(prizes, StarChest with { Chest = chest });
        game.Run(OpeningPause - 0.05f);
        var items = game.Host.Root.FindAll<UIView_RewardItem>().ToList();
        var landing = game.Host.Root.Find<Node>("chest_target")!.StagePosition;
        var chestBefore = game.Host.Root.Find<Image>("chest")!.StagePosition;
        // At 0.45 s the prizes are still on the landing point at scale 0, so any later change of
        // place is their flight.
        Assert.All(items, item => Assert.Equal((landing, 0f), (item.StagePosition, item.Scale.X)));

        // A click takes the frames of its press and of its release.
        const float Between = 0.1f - (2 * HeadlessHost.FrameSeconds);
        // Each pass lasts about 0.1 s, the two frames of the click included. The game itself
        // stands at 0.45 s when the count starts at 0.5, so the last check still falls before
        // buttonsAt.
        for (float seconds = OpeningPause; seconds < buttonsAt - 0.1f; seconds += 0.1f)
        {
            game.Host.Click(Vector2.Zero);
            game.Run(Between);
            Assert.Null(game.Reachable("claim"));
            Assert.True(game.Gameplay.Inputs.HasProcess("rewards_screen_star_chest"));
        }

        // The two flags must differ: without a chest the image has to stay where it was, and with
        // one it must have moved.
        Assert.NotEqual(chest == RewardChest.None, game.Host.Root.Find<Image>("chest")!.StagePosition != chestBefore);
        game.Run(0.5f);
        Assert.NotNull(game.Reachable("claim"));
        Assert.False(game.Gameplay.Inputs.HasProcess("rewards_screen_star_chest"));
        Assert.All(items, item => Assert.NotEqual(landing, item.StagePosition));
        game.Click("claim");
        game.RunUntil(() => !game.Rewards.IsBusy);
        Assert.Equal(50, game.Wallet.Gems.Value);
        Assert.True(game.InputBlockers.IsEmpty);
    }

    [Fact]
    public void A_chest_waits_at_full_size_where_it_first_stood_then_flies_to_its_landing()
    {
        using var game = TestGame.Backstage(playerLevel: 5);
        List<(Vector2, float)> waiting = [];
        // Both openings run in one game, so the second starts with the chest left at its landing
        // by the first.
        for (int opening = 0; opening < 2; opening++)
        {
            game.Rewards.Deliver(new ItemEntryArray(new ItemEntry(ItemKeys.Gems, 50)), StarChest);
            game.Run(OpeningPause - 0.1f);
            var (chest, landing) = (game.Host.Root.Find<Image>("chest")!, game.Host.Root.Find<Node>("chest_target")!);
            waiting.Add((chest.StagePosition, chest.Scale.X));
            game.WaitFor("claim");
            Assert.Equal((landing.StagePosition, landing.Scale.X), (chest.StagePosition, chest.Scale.X));
            game.Click("claim");
            game.RunUntil(() => !game.Rewards.IsBusy);
        }

        // A later opening puts the chest back where the first found it, with the scale of 1.
        Assert.Equal((waiting[0].Item1, 1f), waiting[1]);
    }

    [Fact]
    public void An_ad_that_is_left_early_frees_both_buttons()
    {
        using var game = Showing(new ItemEntry(ItemKeys.Gems, 50));

        game.Click("multiply");
        game.LeaveAd();
        game.Click("claim");

        // The balance is read straight after the claim and must be the plain 50, not the doubled
        // amount of a finished ad.
        Assert.Equal(50, game.Wallet.Gems.Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bundle_that_arrives_while_the_screen_is_open_is_shown_in_its_turn(bool whileFading)
    {
        using var game = Showing(new(ItemKeys.Gems, 50), new(ItemKeys.Magnet, 1));
        // Either the first bundle has been claimed and is closing when the next arrives, or it is
        // still opening, as its buttons are not due by 0.7 s.
        if (whileFading)
            game.Click("claim");
        game.Run(0.7f);

        game.Rewards.Deliver(new ItemEntryArray(new ItemEntry(ItemKeys.Gems, 7)), StarChest with { Chest = RewardChest.None });
        game.WaitFor("claim");

        // Only the second bundle is on show, and the 50 gems of the first are already paid, even
        // in the row where the test never claimed them.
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
        // The expected total is fixed before the level is played: the balance, the gems for the
        // win and the gift counted once.
        int gems = game.Wallet.Gems.Value + game.Gameplay.Manager.GemsForLevel + gift.amount;
        game.StartLevel();
        game.Win();
        game.Click("claim");
        game.RunUntil(() => game.Rewards.IsBusy);
        // The claim above belongs to the win; this one takes the gift. With null the game closes
        // on an unclaimed gift.
        if (claimedFor is { } seconds)
        {
            game.Click("claim");
            game.Run(seconds);
        }

        // The first closing is a kill or a normal one, the second is always normal. A gift paid or
        // offered again at a later launch would show in the second pass.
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
        // A place overlaps itself, so exactly one match means that no other prize touches it.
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

        // The flights are now 0.8, 0.6, 0.4 and 0.2 s old, and the youngest is the one that has
        // reported.
        Assert.Equal([3], landed);
        game.Run(0.4f);
        // Neither 0 nor 120 is accepted, so the counter has to be caught on its way.
        Assert.InRange(game.Rewards.GemFlight.GemsAnimatedCounterVariable.Value, 1, 119);
        game.RunUntil(() => !game.Game.Rewards.CollectAnimation.IsProcessingAnimation);
        Assert.Equal([3, 0, 1, 2], landed);
        Assert.True(game.InputBlockers.IsEmpty);
    }

    /// <summary>
    /// The caller owns the returned game and disposes of it.
    /// </summary>
    private static TestGame Showing(params ItemEntry[] prizes)
    {
        var game = TestGame.Backstage(playerLevel: 5);
        game.Rewards.Deliver(new ItemEntryArray(prizes), StarChest);
        return game;
    }
}
