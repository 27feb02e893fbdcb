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

    [Fact]
    public void A_match_gathers_its_items_in_one_light_that_spills_over_the_shelves_beside_and_is_cheered_from_above()
    {
        const string config = """
            { "in_game_cheers": { "gameplay_cheers_enable": true, "gameplay_cheers_chance": 1,
              "gameplay_cheers_messages": [ { "message": "Great" } ] } }
            """;
        using var game = TestGame.OnShelves(FourMatches, setup: new GameSetup { Remote = { ["general_misc"] = config } });
        var shelf = game.Game.BoardView.View.GetContainerView(1)!;
        var (top, slots) = (shelf.StageBounds.Max.Y, shelf.Slots.Select(slot => slot.StagePosition.X).ToList());
        var cheer = Assert.IsType<Label>(game.Host.Root.Find<Label>("cheer"));
        IEnumerable<Image> Copies() => game.Host.Root.FindAll<Image>().Where(image => image.Name == "matched item");

        game.Move(4, 1, 1, 2);
        game.RunUntil(() => cheer.Scale.X >= 1);
        Assert.True(cheer.StageBounds.Center.Y > top, "The cheer stays down inside its shelf.");

        game.RunUntil(() => Copies().Count() == 3
            && Copies().Max(copy => copy.StagePosition.X) - Copies().Min(copy => copy.StagePosition.X) < slots[2] - slots[0]);
        Assert.All(Copies(), copy => Assert.InRange(copy.StagePosition.X, slots[0], slots[2]));
        var light = Assert.Single(game.Host.Root.FindAll<Image>(), image => image.Name == "match light");
        Assert.InRange(light.StageBounds.Center.X, slots[1] - 1, slots[1] + 1);
        Assert.True(light.StageBounds.Width > 1.3f * shelf.StageBounds.Width, "The light stays inside its shelf.");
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
