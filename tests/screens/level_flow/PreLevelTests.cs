/*
 * Covers the popup before a level, where power-ups are picked, bought or chosen by unlimited time.
 * Presses go through the popup, and after "start" the board's PreLevelPowerUps tells what was
 * really taken along, in order. AtPopup opens it at level 11 with the super magnet unlocked, while
 * the test of locked power-ups keeps the configured level.
 */
namespace Sorting.Tests;

public sealed class PreLevelTests
{
    private const string Time = "pick_extra_time";
    private const string Magnet = "pick_super_magnet";

    /// <summary>
    /// A second press on the magnet takes it back, which leaves ExtraTime alone. Closing the popup
    /// and opening it again forgets the choice.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("SuperMagnet ExtraTime", Magnet, Time)]
    [InlineData("ExtraTime", Magnet, Time, Magnet)]
    [InlineData("", Magnet, "close", "play")]
    public void The_level_begins_with_what_was_chosen_in_that_order(string powerUps, params string[] presses)
    {
        using var game = AtPopup(("extra_time", 1), ("super_magnet", 1));

        game.Click([.. presses, "start"]);

        Assert.Equal(("Gameplay", powerUps), (game.History, Chosen(game)));
    }

    [Theory]
    [InlineData("close", "ExtraTime")]
    [InlineData("buy_with_gems", "ExtraTime SuperMagnet")]
    public void A_visit_to_the_offer_keeps_the_choice_and_adds_what_was_bought(string button, string powerUps)
    {
        // No super magnet is in stock, so pressing it opens the offer instead of choosing it. The
        // extra time picked before must survive that visit.
        using var game = AtPopup(("extra_time", 1), ("gems", 500));

        game.Click(Time, Magnet);
        game.Run(0.5f);
        game.Click(button, "start");

        Assert.Equal(powerUps, Chosen(game));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_unlimited_power_up_chooses_itself_only_while_its_time_lasts(bool endsWhileClosed)
    {
        using var game = AtPopup();
        game.Gameplay.PowerUps.AddUnlimitedTime(PowerUps.ExtraTime, minutes: 7);
        game.Click("close", "play");
        Assert.True(Assert.IsAssignableFrom<Toggle>(game.WaitFor(Time)).IsOn);
        // Accepts 07:00 or anything from 06:50 to 06:59, as the frames spent reopening the popup
        // may use up some seconds.
        Assert.Matches("^0(7:00|6:5.)$", game.TextOf("unlimited_time"));

        // Eight minutes outlast the seven granted, once with the game closed and once with the
        // popup open. In both cases the automatic choice must be gone at the start.
        if (endsWhileClosed)
            game.Reopen(TimeSpan.FromMinutes(8)).Click("play");
        else
            game.Skip(TimeSpan.FromMinutes(8));
        game.Click("start");

        Assert.Equal("", Chosen(game));
    }

    [Theory]
    [InlineData(2, "PreLevel", "SuperMagnet")]
    [InlineData(0, "MorePowerUps", "")]
    public void A_locked_power_up_is_chosen_or_offered_as_an_unlocked_one_is(int stock, string showing, string powerUps)
    {
        using var game = new TestGame(new GameSetup().AtLevel(11).Having(("super_magnet", stock)));
        game.Click("play");
        var button = game.WaitFor(Magnet);
        // Remembered to show that choosing a locked power-up neither moves its button nor adds
        // anything to the screen.
        var (place, nodes) = (button.StagePosition, game.Host.Root.FindAll<Node>().Count());

        game.Click(Magnet);
        game.Run(0.2f);

        Assert.False(game.Gameplay.PowerUps.IsUnlocked(PowerUps.SuperMagnet));
        Assert.Equal(showing, game.Showing);
        if (stock == 0)
            return;
        Assert.Equal((place, nodes), (button.StagePosition, game.Host.Root.FindAll<Node>().Count()));
        game.Click("start");
        Assert.Equal(powerUps, Chosen(game));
    }

    // A part of a second gone already counts as gone.
    [Fact]
    public void Unlimited_time_counts_down_in_whole_seconds_left()
    {
        using var game = AtPopup();
        game.Click("close");
        game.Gameplay.PowerUps.AddUnlimitedTime(PowerUps.ExtraTime, minutes: 30);
        game.Economy.Lives.AddUnlimitedTime(minutes: 30);

        game.Click("play");
        game.WaitFor(Time);

        // Some frames pass after the 30 minutes are granted, so both clocks already read 29:59.
        Assert.Equal(("29:59", "29:59"), (game.TextOf("unlimited_time"), game.TextOf("lives")));
    }

    /// <summary>
    /// The caption is one above the stored level: 8 reads "Level 9". At 9 the bonus level's name
    /// replaces the number.
    /// </summary>
    [Theory]
    [InlineData(8, "Level 9")]
    [InlineData(9, "Bonus level")]
    public void The_play_button_names_the_next_level(int playerLevel, string caption)
    {
        using var game = new TestGame(new GameSetup().AtLevel(playerLevel));

        Assert.Equal(caption, game.WaitFor("play").Find<Label>()?.Text);
    }

    private static string Chosen(TestGame game) => string.Join(' ', game.Board.PreLevelPowerUps);

    private static TestGame AtPopup(params (string, int)[] stored)
    {
        var game = new TestGame(new GameSetup().AtLevel(11).Having(stored));
        // Lowered because the super magnet is still locked at level 11 as configured. This has to
        // happen before the popup is opened.
        game.Gameplay.PowerUps.Config.Get(PowerUps.SuperMagnet)?.unlock_level = 1;
        game.Click("play");
        return game;
    }
}
