/*
 * Connects the chapter progress to three places: the wall layer of a level, the chapter-unlocked
 * state and the home screen's flow.
 */
namespace Sorting.Game;

/// <summary>The chapter's wall behind a level, and the celebration of a completed chapter on the home screen.</summary>
public static class ChapterViewsFeature
{
    public static void Add(CoreFeature core, GameStates states, ThemesFeature themes, GameplayFeature gameplay, HomeFeature home)
    {
        var displayed = core.Storage.Add(new BoolVariable("chapter_unlocked_displayed"));
        // The announcement and the unlocked screen share this one stored flag, so what either
        // writes is seen by the other, also after a restart.
        var announcement = new ChapterAnnouncement(states.ChapterUnlocked, displayed);
        gameplay.Layers.Wall.Add(new UIView_ThemeProgressionBackground(themes.Chapters));
        states.System.Register(() => new UIBehaviour_ChapterUnlocked(themes.Chapters, displayed), states.ChapterUnlocked);
        // The home screen runs its furnishers once, while it is built and before its flow is
        // attached. The step therefore has its animation when the flow starts, provided that Add
        // is called before the screen is built.
        home.Furnish(screen =>
        {
            var animation = new UIAnimation_ChapterComplete(screen, themes.Chapters, gameplay.Inputs, announcement);
            screen.Scenery.Add(animation);
            home.Steps.TryChapterCompleteAnimation.SetAnimation(animation);
        });
    }
}
