/*
 * Checks how a road of chapters is turned into gifts at certain levels, and how those gifts are
 * paid. The helpers at the end build the JSON that configures the road, and the tests feed it in
 * at the start or fetch it later. Milestone lengths count levels from the previous gift, while a
 * chapter's end is an absolute level. Past the last chapter, in overplay, its milestones repeat.
 */
namespace Sorting.Tests;

public sealed class ChapterProgressionTests
{
    private const string Key = "theme_progression";

    /// <summary>
    /// The gifts of this road fall on levels 3, 7 and 10, then on 15 and 20, and in overplay on 25,
    /// 30 and so on.
    /// </summary>
    private static readonly string First = Chapter("grocer", 10, ("m1", 3), ("m2", 4));
    private static readonly string Second = Chapter("bakery", 20, ("m3", 5));

    /// <summary>
    /// Progress is counted from the last gift to the next. Level 9 lies 2 past the gift at 7, with
    /// 3 levels between 7 and the chapter end at 10. Level 28 is 3 past the overplay gift at 25.
    /// Only level 10 enters a new chapter, since level 20 stays in bakery.
    /// </summary>
    [Theory]
    [InlineData(0, "grocer", 0, 3, false)]
    [InlineData(5, "grocer", 2, 4, false)]
    [InlineData(9, "grocer", 2, 3, false)]
    [InlineData(10, "bakery", 0, 5, true)]
    [InlineData(20, "bakery", 0, 5, false)]
    [InlineData(28, "bakery", 3, 5, false)]
    public void A_level_has_its_chapter_and_its_place_between_two_gifts(int level, string theme, int done, int of, bool isNew)
    {
        using var game = TestGame.Backstage(level, Road(First, Second));
        var chapters = game.Game.Themes.Chapters;

        Assert.Equal(
            (theme, done, of, isNew),
            (chapters.GetCurrentChapter().theme, chapters.GetProgressionLevel(level), chapters.GetProgressionEndLevel(level),
                chapters.ChapterWillChange()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_gift_is_paid_once_and_in_order_even_to_a_player_who_returns_deep_in_overplay(bool claimsOnlyAtTheEnd)
    {
        using var game = TestGame.Backstage(0, Road(First, Second));
        int gemsBefore = game.Wallet.Gems.Value;
        List<string> paid = [];
        for (int level = 1; level <= 31; level++)
        {
            game.Core.PlayerLevel.Value = level;
            if (!claimsOnlyAtTheEnd)
                ClaimAll();
        }

        // Starting again rebuilds the road, and quietly pays the first gift that is due.
        game.ReopenBackstage();
        ClaimAll();

        string[] all = ["m1", "m2", "milestone_1_chapterEnd", "m3", "milestone_2_chapterEnd", "m3", "m3"];
        // When nothing was claimed on the way, the reopening has already paid m1 without passing
        // through ClaimAll, so that gift is missing from the list.
        Assert.Equal(all.Skip(claimsOnlyAtTheEnd ? 1 : 0), paid);
        // Seven gifts are paid: five milestones of 1 gem and two chapter ends of 100, which makes
        // 205. The quietly paid gift counts here too.
        Assert.Equal(gemsBefore + 205, game.Wallet.Gems.Value);

        void ClaimAll()
        {
            // The source is read anew on each pass, and the loop ends only when claiming leaves
            // nothing due. The shown rewards are taken before the next claim, so the last
            // open_chest event belongs to the gift just paid.
            while (game.Rewards.Sources.Chapters is { HaveRewardsToClaim: true } gifts)
            {
                gifts.TryClaimRewards(silent: false);
                game.ClaimShownRewards();
                var opening = game.Analytics.Sent("open_chest")[^1];
                paid.Add($"{opening["chest_milestone"]}");
                // The completed flag must follow each gift, set by a chapter end and cleared again
                // by an ordinary milestone.
                Assert.Equal(opening["is_chapter_end"] is "true", game.Game.Themes.Chapters.ChapterCompletedVariable.Value);
            }
        }
    }

    /// <summary>
    /// At level 27 the next overplay gift is at 30, and that one becomes the chapter end of bakery.
    /// Florist counts from there in steps of 8, to 38 and 46. A further step would reach 54, past
    /// its end, so the end gift at 50 comes next.
    /// </summary>
    [Fact]
    public void A_chapter_added_during_overplay_begins_at_the_players_next_gift()
    {
        using var game = TestGame.Backstage(27, Road(First, Second));
        var chapters = game.Game.Themes.Chapters;

        game.Fetch(Key, Road(First, Second, Chapter("florist", 50, ("m4", 8))).Json);

        Assert.Equal("bakery", chapters.GetCurrentChapter().theme);
        Assert.Equal(
            [(30, true), (38, false), (46, false), (50, true)],
            chapters.RewardsForLevels.Where(point => point.Level > 27).Select(point => (point.Level, point.ChapterEnd)));
    }

    [Fact]
    public void Chapters_that_are_switched_off_pay_nothing_and_still_have_names()
    {
        // The enabled flag is the one place where the road's JSON says true, so the replacement
        // switches off nothing else. Level 12 would otherwise have the gifts of levels 3, 7 and 10
        // due.
        using var game = TestGame.Backstage(0, (Key, Road(First, Second).Json.Replace("true", "false")));
        var chapters = game.Game.Themes.Chapters;

        Assert.False(chapters.HaveRewardsToClaim(12));
        Assert.Equal("Chapter 2: Bakery", chapters.GetLocalizedTitle(chapters.GetCurrentChapter(12)));
    }

    private static (string Key, string Json) Road(params string[] chapters) =>
        (Key, $$"""{"enabled":true,"chapters":[{{string.Join(',', chapters)}}]}""");

    /// <summary>
    /// A milestone pays 1 gem and a chapter end 100, so a sum of gems shows how many of each kind
    /// were paid.
    /// </summary>
    private static string Chapter(string theme, int end, params (string Id, int Levels)[] milestones)
    {
        var entries = milestones.Select(each => $$"""{"id":"{{each.Id}}","levels":{{each.Levels}},"rewards":{{Gems(1)}}}""");
        string list = string.Join(',', entries);
        return $$"""{"theme":"{{theme}}","end_level":{{end}},"milestones":[{{list}}],"end_rewards":{{Gems(100)}}}""";
    }

    private static string Gems(int amount) => $$"""{"itemEntries":[{"item":"gems","amount":{{amount}}}]}""";
}
