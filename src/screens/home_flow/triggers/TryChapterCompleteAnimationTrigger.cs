/*
 * Starts the chapter animation, if there is one, and holds the home flow while it is busy.
 */
namespace Sorting.Screens;

/// <summary>Celebrates a completed chapter.</summary>
public sealed class TryChapterCompleteAnimationTrigger : HomeAnimationTrigger
{
    public override IEnumerator<Wait> Steps()
    {
        Animation?.TryAnimate();
        if (IsBusy)
            yield return Wait.While(() => IsBusy);
    }
}
