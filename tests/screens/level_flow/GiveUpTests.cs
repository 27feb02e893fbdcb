/*
 * Checks what a player risks and loses by leaving a level that is under way, through restart or
 * give-up. The tests start in a running level by way of InLevel, press the buttons a player would,
 * then compare the screen history with the wallet, the board and the reported events. The stored
 * ladder, win streak and shields decide which stakes are listed and which popup follows.
 */
namespace Sorting.Tests;

public sealed class GiveUpTests
{
    private const int Level = 16;
    private const string Ladder = "win_streak_ladder_value";

    private static readonly string[] Stakes = ["stake_life", "stake_streak", "stake_shield", "stake_treasure"];

    /// <summary>
    /// The shields row without a ladder lists no shield stake, since no streak is there to protect.
    /// With a ladder of 4, shields lead to StreakProtectedInfo, and their absence leads to
    /// LastChance.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2, "stake_life", "Main")]
    [InlineData(4, 2, 0, "stake_life stake_streak stake_treasure", "Main LastChance")]
    [InlineData(4, 0, 2, "stake_life stake_shield", "Main StreakProtectedInfo")]
    public void A_restart_shows_its_stakes_takes_a_life_and_leads_on_by_them(
        int ladder, int bonus, int shields, string stakes, string next)
    {
        using var game = InLevel((Ladder, ladder), ("win_streak", bonus), ("shields", shields));

        game.Click("pause", "restart");
        // The names are filtered in the order of Stakes, so the expected text follows that array
        // and not the layout on screen.
        Assert.Equal(stakes, string.Join(' ', Stakes.Where(name => game.TextOf(name) is not null)));
        game.Click("yes");

        Assert.Equal((next, 4, true), (game.History, game.Wallet.Lives.Value, game.Board.GameFinished));
        Assert.Equal(["restart"], game.SentValues("level_end", "level_end_result"));
        Assert.Equal(2, game.Game.Shared.Variables.AttemptCount.Value);
    }

    [Fact]
    public void With_nothing_at_stake_a_restart_asks_nothing()
    {
        using var game = InLevel();
        // Unlimited time removes the life from the stakes as well, so the restart goes straight to
        // Main and the count stays at 5.
        game.Economy.Lives.AddUnlimitedTime(minutes: 10);

        game.Click("pause", "restart");
        Assert.Equal(("Main", 5), (game.History, game.Wallet.Lives.Value));

        game.Click("play", "start");
        Assert.Equal(("Gameplay", false), (game.History, game.Board.GameFinished));
    }

    [Fact]
    public void Declining_returns_to_where_the_player_came_from()
    {
        using var game = InLevel();

        game.Click("pause", "restart", "no");
        Assert.Equal("Gameplay", game.History);

        game.Lose();
        game.WaitFor("give_up");
        // Back is pressed on two popups in turn: first on the loss, which asks for confirmation,
        // then on that question, which returns to the loss with all 5 lives.
        game.Host.PressKey(Key.Back);
        game.WaitFor("yes");
        game.Host.PressKey(Key.Back);
        Assert.Equal(("Gameplay LevelLost", 5), (game.History, game.Wallet.Lives.Value));
    }

    [Theory]
    [InlineData("close", false, 0)]
    [InlineData(null, true, 0)]
    [InlineData("refill_gems", false, 4)]
    [InlineData("refill_gems", true, 4)]
    public void Only_a_shield_bought_at_the_last_chance_saves_the_streak(string? button, bool gameIsClosed, int ladderLeft)
    {
        using var game = InLevel((Ladder, 4), ("shields", 0), ("gems", 100));
        game.Lose();
        game.Click("give_up", "yes");

        // A null button leaves the last chance unanswered, so closing the game there must lose the
        // ladder just as "close" does.
        if (button is not null)
            game.Click(button);
        if (gameIsClosed)
            game.Reopen();

        Assert.DoesNotContain("LastChance", game.History);
        Assert.Equal(ladderLeft, game.Economy.WinStreak.CurrentLadderWinStreak);
    }

    private static TestGame InLevel(params (string, int)[] stored) => TestGame.InLevel(Level, new GameSetup().Having(stored));
}
