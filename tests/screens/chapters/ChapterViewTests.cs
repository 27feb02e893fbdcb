/*
 * Checks the chapter progress bar, the collection cards and the wallpaper, each for a given player
 * level. The bar and the cards are built by hand and put on stage through Show, with no home
 * screen around them. The wallpaper is tested in a real level, entered twice.
 */
namespace Sorting.Tests;

public sealed class ChapterViewTests
{
    // The first chapter has gifts after 3, 7 and 10 levels.
    [Theory]
    [InlineData(5, false, "Chapter 1: Greengrocer", "Level 2/4", "Level 2/4", false)]
    [InlineData(5, true, "Chapter 1: Greengrocer", "Level 1/4", "Level 2/4", false)]
    [InlineData(7, true, "Chapter 1: Greengrocer", "Level 3/4", "Level 4/4", true)]
    [InlineData(10, true, "Chapter 1: Greengrocer", "Level 2/3", "Level 3/3", true)]
    [InlineData(10, false, "Chapter 2: Bakery", "Level 0/5", "Level 0/5", false)]
    public void The_bar_counts_the_levels_towards_the_next_gift(
        int level, bool fromPrevious, string title, string first, string final, bool full)
    {
        // At level 5 the last gift was at 3 and the next is at 7, so the bar reads 5-3=2 of 7-3=4.
        // Starting from the previous state shows one level less and then fills up. At level 7 this
        // ends in a full, glowing "4/4" rather than jumping to the next road.
        using var game = TestGame.Backstage(level);
        var bar = Show(game, new UIView_ThemeProgressionBar(game.Game.Themes.Chapters, game.Core.PlayerLevel)
        {
            showPreviousStateIfCompleted = fromPrevious,
        });
        Assert.Equal((title, first), (bar.Find<Label>()?.Text, bar.Find<Bar>()?.Caption.Text));

        bar.SetFinalState(animate: true);
        game.Run(0.5f);
        Assert.Equal((final, full), (bar.Find<Bar>()?.Caption.Text, bar.Find<Glow>() is not null));
    }

    /// <summary>
    /// At level 5 the chapter in play already carries its completed mark. The next one opens at
    /// level 10, so its bar stands at 5/10=0.5, and later chapters show only their unlock text.
    /// </summary>
    [Theory]
    [InlineData("grocer", "art completed", null)]
    [InlineData("bakery", "art next_chapter unlock_text", 0.5f)]
    [InlineData("florist", "unlock_text", null)]
    public void A_card_shows_how_near_its_chapter_is(string theme, string shown, float? progress)
    {
        using var game = TestGame.Backstage(5);
        var card = Show(game, new UIView_ThemeProgressionCollectionItem(game.Game.Themes.Chapters, game.Core.PlayerLevel));
        card.Initialize(theme);

        // Leaves out the first node found, unnamed nodes and images without a sprite, so that only
        // parts with something to show are compared.
        var named = card.FindAll<Node>().Skip(1).Where(node => node is { Name: not "" } and not Image { Sprite: null });
        Assert.Equal((shown, progress), (string.Join(' ', named.Select(node => node.Name)), card.Find<Bar>()?.FillAmount));
    }

    /// <summary>
    /// Level 9 lies in the first chapter but is a bonus level, whose wallpaper takes precedence.
    /// Entering a second time must replace the image, not add another.
    /// </summary>
    [Theory]
    [InlineData(12, "bakery_wallpaper")]
    [InlineData(9, "bonus_wallpaper")]
    public void The_wall_wears_one_theme_however_often_it_is_entered(int level, string wallpaper)
    {
        using var game = TestGame.InLevel(level);
        game.Leave();
        game.StartLevel();

        var image = Assert.Single(game.Gameplay.Layers.Wall.FindAll<Image>());
        Assert.Equal((wallpaper, true), (image.Name, image.Sprite is not null));
    }

    /// <summary>
    /// The view joins the stage before it is activated, and its properties must be set by then.
    /// </summary>
    private static T Show<T>(TestGame game, T view) where T : UIBehaviour_Component
    {
        game.Host.Root.Add(view);
        view.Activated();
        return view;
    }
}
