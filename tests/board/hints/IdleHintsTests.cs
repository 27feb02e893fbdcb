/*
 * Checks the two hints for an idle player: lit items when a match is in reach, and otherwise a
 * suggested power-up. Hints configures both with a wait of five seconds and a shared last level,
 * and the tests let time pass and see what appears.
 */
namespace Sorting.Tests;

public sealed class IdleHintsTests
{
    [Fact]
    public void An_idle_player_is_shown_every_copy_of_a_matchable_kind_until_the_next_match()
    {
        using var game = TestGame.OnShelves("AA./A.. AB. AB./A.. B..", setup: Hints(endLevel: -1));
        int Lit() => game.Game.BoardView.View.FindAll<HighlightPulseEffect>().Count();

        game.Run(4);
        game.Host.Click(new Vector2(0, 900));
        // Nearly nine seconds in all, but only 4.9 since the click, which starts the wait again.
        game.Run(4.9f);
        Assert.Equal(0, Lit());

        game.Run(0.4f);
        game.Host.Click(new Vector2(0, 900));
        // The four front copies of A; B has only three. The click just before does not put them
        // out.
        Assert.Equal(4, Lit());

        // Moves an A along its own shelf, which matches nothing, so the hint stays.
        game.Move(1, 0, 1, 2);
        game.Run(1);
        Assert.Equal(4, Lit());

        game.Move(1, 2, 0, 2);
        game.Run(1);
        Assert.Equal(0, Lit());
    }

    /// <summary>
    /// The last level is inclusive: 9 still hints on level 9, and 8 does not. An unknown name falls
    /// back to the magnet, while a locked power-up gives no hint.
    /// </summary>
    [Theory]
    [InlineData(9, "shuffle", new[] { PowerUps.Shuffle })]
    [InlineData(9, "nonsense", new[] { PowerUps.Magnet })]
    [InlineData(9, "magicwand", new PowerUps[0])] // Still locked.
    [InlineData(8, "shuffle", new PowerUps[0])]
    public void With_no_match_in_front_a_usable_power_up_is_suggested_once(int endLevel, string name, PowerUps[] expected)
    {
        using var game = TestGame.OnShelves("AB./C.. AB./C.. C../AB. ...", playerLevel: 9, Hints(endLevel, name));
        List<PowerUps> suggested = [];
        game.Gameplay.Events.ShowPowerUpHintRequested.Subscribe(suggested.Add);

        // Long enough for the five-second wait to pass several times, yet one suggestion is
        // expected at most.
        game.Run(20);

        Assert.Equal(expected, suggested);
    }

    private static GameSetup Hints(int endLevel, string powerUp = "") => new()
    {
        Remote =
        {
            ["general_misc"] = $$"""
                {
                  "idle_hints": {
                    "seconds_before_trigger": 5,
                    "call_to_action_match": { "enable": true, "end_level": {{endLevel}} },
                    "call_to_action_powerup": { "enable": true, "end_level": {{endLevel}}, "powerup_highlighted": "{{powerUp}}" }
                  }
                }
                """,
        },
    };
}
