using Sorting.Meta;

namespace Sorting.Game;

/// <summary>The chapters' cards, as a tab and as a popup.</summary>
public sealed class CollectionsFeature
{
    public CollectionsFeature(GameStates states, ThemeProgressionManager chapters, IntVariable playerLevel)
    {
        var close = new UIButton_CloseCollections(states.Collections, states.CollectionsNoBar, states.Main);
        states.System.Register(
            () => new UIBehaviour_Collections(chapters, playerLevel, close), states.Collections, states.CollectionsNoBar);
    }
}
