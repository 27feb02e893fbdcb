/*
 * Connects chapter progress to three places: the wall layer of a level, a registered screen state
 * and the home screen. One stored flag is shared by the announcement and the state's behaviour, so
 * both see the same answer.
 */
using Sorting.Meta;

namespace Sorting.Game;

/// <summary>The chapter's wall behind a level, and the celebration of a completed chapter on the home screen.</summary>
public sealed class ChapterViewsFeature
{
    public ChapterViewsFeature(
        CoreFeature core, GameStates states, ThemeProgressionManager chapters, GameplayFeature gameplay, HomeFeature home)
    {
        var displayed = core.Storage.Add(new BoolVariable("chapter_unlocked_displayed"));
        var announcement = new ChapterAnnouncement(states.ChapterUnlocked, displayed);
        gameplay.Layers.Wall.Add(new UIView_ThemeProgressionBackground(chapters));
        states.System.Register(() => new UIBehaviour_ChapterUnlocked(chapters, displayed), states.ChapterUnlocked);
        // The animation needs a home screen, so it is made in this callback. The same instance
        // goes into the scenery and the step, so that the step plays what is on that screen.
        home.Furnish(screen =>
        {
            var animation = new UIAnimation_ChapterComplete(screen, chapters, gameplay.Inputs, announcement);
            screen.Scenery.Add(animation);
            home.Steps.ChapterComplete.SetAnimation(animation);
        });
    }
}
