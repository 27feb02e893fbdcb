namespace Sorting.Game;

/// <summary>The chapters' cards, as a tab and as a popup.</summary>
public static class CollectionsFeature
{
    public static void Add(CoreFeature core, GameStates states, ThemesFeature themes)
    {
        var close = new UIButton_CloseCollections(states.Collections, states.CollectionsNoBar, states.Main);
        states.System.Register(
            () => new UIBehaviour_Collections(themes.Chapters, core.PlayerLevel, close),
            states.Collections, states.CollectionsNoBar);
    }
}
