/*
 * Checks what giving up a level costs a player on a ladder streak of 4 who holds two shields: one
 * shield goes and the streak stays. Each test abandons a level through the pause popup, then reads
 * the streak and the shield count, which together show whether the shield was spent once, twice or
 * not yet.
 */
namespace Sorting.Tests;

public sealed class StreakProtectedTests
{
    [Fact]
    public void The_first_shield_is_explained_and_the_second_is_shown_at_length_unless_skipped()
    {
        using var game = TestGame.OnStreak(4, shields: 2);
        game.AbandonLevel();
        game.Click("unlock");
        game.WaitFor("continue");
        // The count is still 2 here because the explanation comes before the spending; it drops to
        // 1 only after both presses of "continue".
        Assert.Equal(2, game.Wallet.Shields.Value);

        game.Click("continue");
        game.Run(0.5f);
        Assert.NotNull(game.Reachable("continue"));
        game.Click("continue");
        Assert.Equal((4, 1), (game.LadderStreak, game.Wallet.Shields.Value));

        game.AbandonLevel();
        game.Run(1);
        Assert.Null(game.Reachable("continue"));
        game.Press("skip");
        Assert.NotNull(game.Reachable("continue"));
        Assert.Equal((4, 0, "4/6"), (game.LadderStreak, game.Wallet.Shields.Value, game.TextOf("streak")));
    }

    [Fact]
    public void Coming_back_from_another_popup_spends_no_second_shield()
    {
        using var game = KnowingShields();
        game.AbandonLevel();
        game.Run(1);

        // Settings covers the popup and closing it brings the popup back, a second entry that must
        // not send a second event.
        game.States.Settings.Activate();
        game.Click("close");
        game.Click("continue");

        Assert.Equal(["shield_protected"], game.SentValues("streak_ladder", "action_type"));
        Assert.Equal((4, 1), (game.LadderStreak, game.Wallet.Shields.Value));
    }

    [Fact]
    public void A_popup_that_was_never_returned_to_does_not_spare_the_next_shield()
    {
        using var game = KnowingShields();
        game.AbandonLevel();
        game.States.Settings.Activate();
        // Going back past everything means the protected popup is never re-entered, so anything
        // remembered for a return must not make the second loss free: 2 shields become 0.
        game.States.System.OnBackAll();

        game.AbandonLevel();
        game.WaitFor("continue");

        Assert.Equal((4, 0), (game.LadderStreak, game.Wallet.Shields.Value));
    }

    [Fact]
    public void Closing_the_game_during_the_explanation_spends_the_shield_at_the_next_start()
    {
        using var game = TestGame.OnStreak(4, shields: 2);
        game.AbandonLevel();
        game.WaitFor("unlock");

        game.Reopen().WaitFor("streak_ladder");
        game.Run(2);

        Assert.Equal((4, 1), (game.LadderStreak, game.Wallet.Shields.Value));
    }

    private static TestGame KnowingShields() => TestGame.OnStreak(4, shields: 2, new GameSetup
    {
        Stored = { ["tutorial_shields_shown"] = "true", ["streak_protected_shown"] = "true" },
    });
}
