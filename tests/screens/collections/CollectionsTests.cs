/*
 * Opens the collections screen and checks where it scrolls, how it follows a changed chapter
 * record, and how a reward amount is displayed. Cards gathers the chapter cards from the whole
 * stage, and the tests identify them by theme id. The decorator is tested by itself on bare nodes,
 * without the screen.
 */
using System.Text.Json.Nodes;

namespace Sorting.Tests;

public sealed class CollectionsTests
{
    [Theory]
    [InlineData(2, "tab_collections", "grocer")]
    [InlineData(151, "chapter", "music_shop")]
    [InlineData(301, "tab_collections", "observatory")]
    public void It_opens_on_the_current_chapter_and_closes_to_the_home_screen(int playerLevel, string button, string theme)
    {
        using var game = TestGame.AtHome(playerLevel);

        game.Press(button);
        var card = Cards(game).Single(each => each.Id == theme).StageBounds;
        // Stage coordinates run from minus half the height to plus half. The lower limit is the
        // top of the navigation bar, and the upper one keeps the card's top edge at least 350
        // units below the top of the stage, so the whole card is in view.
        Assert.InRange(card.Min.Y, UIView_BottomNavBar.BarHeight - (Stage.Height / 2), (Stage.Height / 2) - 350 - card.Height);
        game.Press("close");

        Assert.Equal("Main", game.Showing);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("ar")]
    public void A_decorated_amount_is_minutes_or_a_count_or_hidden(string culture)
    {
        using var game = TestGame.Backstage(0, new GameSetup { Culture = culture });
        var (count, minutes) = (new Node(), new Label(Look.TextStyles.Amount));
        // The same label serves as the node to switch and as the text to fill. The setups run in
        // sequence on one decorator, so each must also undo what the one before it showed.
        var decorator = new AlbumRewardItemDecorator_Unlimited(count, minutes, minutes);

        decorator.Setup(new ItemEntry(ItemKeys.Lives, 30, ItemEntry.TimeType));
        Assert.Equal((false, true, "30m"), (count.Active, minutes.Active, minutes.Text));
        decorator.Setup(new ItemEntry(ItemKeys.Gems, 30));
        Assert.Equal((true, false), (count.Active, minutes.Active));
        decorator.Hide();
        Assert.Equal((false, false), (count.Active, minutes.Active));
    }

    [Fact]
    public void The_cards_follow_the_chapters_of_a_new_record()
    {
        using var game = TestGame.AtHome(2);
        var chapters = Assert.IsType<JsonArray>(ShippedRecord.Of("theme_progression")["chapters"]);

        Assert.Equal(["grocer", "bakery"], CardsWith(0, 1));
        // The second record drops the bakery and adds the florist, so cards kept from the first
        // visit would show up here.
        Assert.Equal(["grocer", "florist"], CardsWith(0, 2));

        // Builds a record from the chosen rows of the shipped one and reads the cards it produces.
        // It returns to the home tab at the end so that the next call enters the screen afresh.
        string[] CardsWith(params int[] rows)
        {
            string list = string.Join(',', rows.Select(row => chapters[row]));
            game.Fetch("theme_progression", $$"""{"enabled":true,"chapters":[{{list}}]}""");
            game.Press("tab_collections");
            string[] ids = [.. Cards(game).Select(card => card.Id)];
            game.Press("tab_home");
            return ids;
        }
    }

    private static IEnumerable<UIView_ThemeProgressionCollectionItem> Cards(TestGame game) =>
        game.Host.Root.FindAll<UIView_ThemeProgressionCollectionItem>();
}
