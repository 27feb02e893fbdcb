/*
 * Plays the wheel of fortune popup through its buttons and checks that the picture, the prize and
 * the spin accounting agree. Most tests open the wheel from home with a remote record, spin, and
 * wait for the rewards screen. Giving one segment all the weight makes the draw certain, and the
 * helpers at the end find out when the wheel has stopped and which item lies under the pin.
 */
using System.Text.Json.Nodes;

namespace Sorting.Tests;

public sealed class WheelPopupTests
{
    private const string Result = "wheel_of_fortune_spin";

    public static TheoryData<int> Segments => [.. Enumerable.Range(0, WheelArt.Segments)];

    [Theory]
    [MemberData(nameof(Segments))]
    public void The_pointer_rests_on_the_prize_of_a_first_and_of_a_later_spin(int segment)
    {
        using var game = AtWheel(WheelLandingOn(segment));
        // The first spin is free and the second costs an ad. The second also starts from wherever
        // the first one stopped.
        foreach (bool isFree in new[] { true, false })
        {
            game.Press("spin");
            if (!isFree)
                game.WatchAd();
            RunUntilAtRest(game);
            // Icon and label are read before the rewards screen takes over, then compared with the
            // prize actually granted.
            var (icon, amount) = (UnderPointer(game).Icon.Sprite, UnderPointer(game).Find<Label>()?.Text);
            game.RunUntil(() => game.Rewards.IsBusy, seconds: 0.5f);

            var prize = Assert.Single(game.Rewards.RewardsArray.itemEntries);
            Assert.Equal(game.Economy.Wheel.WheelOfFortuneConfig.wheel_content[segment].amount, prize.amount);
            // Timed prizes are labelled in minutes, so an amount of 15 reads "15m", while a plain
            // count reads "15".
            string written = prize.IsUnlimitedTime ? $"{prize.amount}m" : $"{prize.amount}";
            Assert.Equal((prize.GetSpriteIcon(), written), (icon, amount));
            game.Press("claim");
            game.RunUntil(() => game.Showing == "WheelOfFortune");
        }
    }

    [Fact]
    public void A_spin_that_starts_where_another_stopped_still_finds_its_segment()
    {
        using var game = AtWheel();
        // All indices from 0 to 7 occur, and 3 comes twice in a row to cover a spin that ends
        // where it began.
        foreach (int segment in new[] { 3, 3, 7, 0, 5, 1, 6, 2, 4 })
        {
            WheelOf(game).Spin(segment, onComplete: null);
            RunUntilAtRest(game);

            Assert.Same(WheelOf(game).RewardItems[segment], UnderPointer(game));
        }
    }

    [Fact]
    public void The_last_spin_of_the_day_turns_undisturbed_and_then_the_wheel_is_gone()
    {
        // With a daily limit of 0 only the free spin is left, so this spin is also the last.
        using var game = AtWheel(Wheel("""{"daily_limit":0}"""));

        game.Press("spin");
        // Back is pressed while the wheel turns, and the popup must still be showing two seconds
        // later.
        game.Host.PressKey(Key.Back);
        game.Run(2);
        Assert.Equal("WheelOfFortune", game.Showing);
        game.RunUntil(() => game.Rewards.IsBusy);
        game.Press("claim");
        game.Run(4);

        Assert.Equal(("Main", null), (game.Showing, game.Reachable("wheel")));
        Assert.Equal(["success"], game.SentValues(Result, "spin_status"));
    }

    [Fact]
    public void The_spin_blocker_holds_input_while_the_wheel_turns_and_a_press_on_close_is_not_kept_for_later()
    {
        using var game = AtWheel(WheelLandingOn(0));
        int gemsBefore = game.Wallet.Gems.Value;
        var close = game.Host.Root.FindAll<UIBehaviour_WheelOfFortune>().Single().Find<KitButton>("close")!;
        game.Press("spin");
        var spinButton = game.Host.Root.FindAll<UIView_SpinButton>().Single();
        bool greyWhileTurning = !close.Interactable && !spinButton.FindAll<Badge>().Any(badge => badge.IsEnabled);

        // The click goes to the stage position because the button is disabled at this point. Had
        // it been queued, the popup would be closed after the claim.
        game.Host.Click(close.StageBounds.Center);
        game.Run(1);
        bool blocked = game.Gameplay.Inputs.HasProcess("lucky_spin");
        Assert.Equal((true, true, "WheelOfFortune"), (greyWhileTurning, blocked, game.Showing));
        game.RunUntil(() => game.Rewards.IsBusy);
        Assert.True(game.States.System.ContainsState(game.States.WheelOfFortune));
        game.Press("claim");
        game.Run(2);

        Assert.Equal(("WheelOfFortune", gemsBefore + 250, true), (game.Showing, game.Wallet.Gems.Value, close.Interactable));
        Assert.True(game.InputBlockers.IsEmpty);
    }

    [Theory]
    [InlineData(true, "ad_interrupted")]
    [InlineData(false, "no_ad_available")]
    public void Without_a_whole_ad_no_spin_is_spent_and_the_button_works_again(bool isOnline, string status)
    {
        // Without a free spin the first press already asks for an ad.
        using var game = AtWheel(Wheel("""{"daily_free":0}"""));
        game.Services.Connectivity.SetConnected(isOnline);

        game.Press("spin");
        if (isOnline)
            game.LeaveAd();
        else
            game.Press("continue");
        game.Run(1);

        Assert.Equal([status], game.SentValues(Result, "spin_status"));
        // The limit still reads 2, so the failed attempt was not counted.
        Assert.Equal(("Left today: 2", true), (game.TextOf("limit"), game.Reachable("spin")?.IsInteractable));
    }

    [Theory]
    [InlineData(false, "Main")]
    [InlineData(true, "Rewards")]
    public void The_end_of_the_event_closes_the_popup_but_waits_for_a_spin(bool spins, string showing)
    {
        using var game = AtWheel();
        if (spins)
            game.Press("spin");

        game.Skip(TimeSpan.FromHours(168));
        // Straight after the event ends, the popup is still showing only if a spin is under way;
        // that spin then leads on to the rewards.
        Assert.Equal(spins, game.Showing == "WheelOfFortune");
        game.Run(4);

        Assert.Equal(showing, game.Showing);
        Assert.False(game.States.System.ContainsState(game.States.WheelOfFortune));
    }

    [Fact]
    public void A_spin_that_is_cut_short_frees_the_input_and_pays()
    {
        using var game = AtWheel(WheelLandingOn(0));
        int gemsBefore = game.Wallet.Gems.Value;
        game.Press("spin");

        // Leaving in mid-turn must still grant the 250 gems of segment 0 and release the input
        // blocker.
        game.GoHome();
        game.Press("claim");
        game.Run(4);

        Assert.Equal((gemsBefore + 250, true), (game.Wallet.Gems.Value, game.InputBlockers.IsEmpty));
    }

    private static string Wheel(string changes) => ShippedRecord.Of("wheel_of_fortune", changes);

    private static string WheelLandingOn(int segment)
    {
        var record = Assert.IsType<JsonObject>(JsonNode.Parse(Wheel("{}")));
        // Every other weight becomes 0, leaving the draw a single possible outcome; the amounts
        // stay as shipped.
        foreach (var (index, prize) in Assert.IsType<JsonArray>(record["wheel_content"]).Index())
            prize?["weight"] = index == segment ? 1 : 0;
        return record.ToJsonString();
    }

    private static TestGame AtWheel(string? record = null)
    {
        var game = TestGame.AtHome(12, new GameSetup { Remote = { ["wheel_of_fortune"] = record ?? Wheel("{}") } });
        game.Press("wheel");
        return game;
    }

    private static UIView_WheelOfFortune WheelOf(TestGame game) => game.Host.Root.FindAll<UIView_WheelOfFortune>().Single();

    private static void RunUntilAtRest(TestGame game)
    {
        var mark = WheelOf(game).RewardItems[0];
        // The wheel needs a second to get going, since a mark that has not yet moved would pass
        // for one at rest. After that the loop steps frame by frame until two successive positions
        // are equal.
        game.Run(1);
        for (var last = Vector2.Zero; last != mark.StagePosition; game.Host.Step())
            last = mark.StagePosition;
    }

    private static UIView_WheelOfFortuneRewardItem UnderPointer(TestGame game)
    {
        var pin = WheelOf(game).FindAll<Node>().Single(node => node.Name == "pin").StagePosition;
        // An item counts when it is within 2 units of the pin sideways; the limit of 500 on the
        // height leaves out one lined up on the far side. A wheel stopped between two segments
        // matches none and fails here.
        return Assert.Single(
            WheelOf(game).RewardItems, item => Math.Abs(item.StagePosition.X - pin.X) < 2 && pin.Y - item.StagePosition.Y < 500);
    }
}
