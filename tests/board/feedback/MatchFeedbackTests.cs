namespace Sorting.Tests;

public sealed class MatchFeedbackTests
{
    private const string FourMatches = "AA. BB. CC. DD. AB. CD.";

    [Theory]
    [InlineData(2, "|half||done")]
    [InlineData(3, "|||")]
    public void A_match_that_passes_milestones_cheers_the_highest(int unlockLevel, string expected)
    {
        string config = $$"""
            {
              "in_game_cheers": {
                "gameplay_cheers_enable": true,
                "gameplay_cheers_unlock_level": {{unlockLevel}},
                "gameplay_cheers_progression_messages": [
                  { "message": "Half", "threshold": 0.5, "theme_index": 99 },
                  { "message": "Nearly", "threshold": 0.9 },
                  { "message": "Done", "threshold": 1 }
                ]
              }
            }
            """;
        using var game = TestGame.OnShelves(FourMatches, setup: new GameSetup { Remote = { ["general_misc"] = config } });
        var cheer = Assert.IsType<Label>(game.Host.Root.Find<Label>("cheer"));
        List<string> shown = [];

        for (int match = 0; match < 4; match++)
        {
            game.Move(4 + (match / 2), match % 2, match, 2);
            game.Run(0.6f);
            shown.Add(cheer.Alpha > 0 ? cheer.Text : "");
            game.Run(1);
        }

        Assert.Equal(expected, string.Join('|', shown), ignoreCase: true);
    }

    [Theory]
    [InlineData(2.5f, "2")]
    [InlineData(7, "5")]
    public void The_star_counter_counts_the_stars_that_land_and_at_most_five_fly(float starsPerMatch, string counted)
    {
        using var game = TestGame.OnShelves(FourMatches, playerLevel: 12);
        game.Board.StarsPerMatch = starsPerMatch;

        game.Move(4, 0, 0, 2);
        game.Run(0.4f);
        Assert.Equal("0", game.TextOf("stars"));

        game.Run(6);
        Assert.Equal(counted, game.TextOf("stars"));
        Assert.Empty(game.Host.Root.FindAll<FlyingStarAnimation>());
    }

    [Fact]
    public void A_message_closes_at_the_next_touch_and_says_so_once()
    {
        using var game = TestGame.OnShelves(FourMatches);
        int closings = 0;
        game.Game.GameplayScreen.MessageBubble.Show(targetView: null, "Try this!", () => closings++);
        game.Run(1);
        Assert.NotNull(game.Host.Root.Find<Node>("message"));

        game.Host.Click(Vector2.Zero);
        game.Host.Click(Vector2.Zero);
        game.Run(1);

        Assert.Equal(1, closings);
        Assert.Null(game.Host.Root.Find<Node>("message"));
    }
}
