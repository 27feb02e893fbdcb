/*
 * Keeps one card per theme and brings the set into line with the chapter configuration on each
 * activation. BuildCards adds the cards that are missing and switches cards on or off, the base
 * then activates them, and last the list scrolls to the current chapter. Cards are kept between
 * visits and found by their theme.
 */
namespace Sorting.Screens;

/// <summary>Every chapter's card, climbing from the first at the foot of the list to the last at its head.</summary>
public sealed class UIBehaviour_Collections : UIBehaviour
{
    private readonly List<UIView_ThemeProgressionCollectionItem> _themeProgressionItems = [];
    private readonly Column _container = new(spacing: 48) { Reversed = true };
    private readonly ThemeProgressionManager _chapters;
    private readonly IntVariable _playerLevel;
    private readonly Page _page;

    public UIBehaviour_Collections(ThemeProgressionManager chapters, IntVariable playerLevel, UIButton_CloseCollections close)
    {
        (_chapters, _playerLevel) = (chapters, playerLevel);
        _page = new Page("tab_collections", Purple, Teal, _container);
        _page.CloseButton.Add(close);
        content.Add(_page);
    }

    public UIView_ThemeProgressionCollectionItem? GetCollectionItem(string id) =>
        _themeProgressionItems.Find(item => item.Id == id);

    public void CenterOnItemByRow(int row)
    {
        // A row outside the list gives null and leaves the scroll as it is. That covers the -1
        // that IndexOf returns for a chapter that isn't listed.
        if (_chapters.ProgressionConfig.chapters.ElementAtOrDefault(row) is { } chapter
            && GetCollectionItem(chapter.theme) is { } card)
        {
            _page.Scroll.Offset = _page.Scroll.OffsetOf(card);
        }
    }

    protected override void ActivateContent()
    {
        // Before the base, which activates the cards that exist by then.
        BuildCards();
        _page.FitTo(currentActiveState);
        base.ActivateContent();
        CenterOnItemByRow(_chapters.ProgressionConfig.chapters.IndexOf(_chapters.GetCurrentChapter()));
    }

    private void BuildCards()
    {
        var themes = _chapters.ProgressionConfig.chapters.ConvertAll(chapter => chapter.theme);
        // The filter is evaluated lazily, so a theme listed twice finds the card added on its
        // first turn and gets no second one.
        foreach (string theme in themes.Where(theme => GetCollectionItem(theme) is null))
        {
            var card = new UIView_ThemeProgressionCollectionItem(_chapters, _playerLevel);
            card.Initialize(theme);
            _themeProgressionItems.Add(card);
            _container.Add(card);
        }

        // A card whose theme has left the configuration is switched off, not removed, and comes
        // back if the theme does.
        _themeProgressionItems.ForEach(card => card.Active = themes.Contains(card.Id));
    }
}
