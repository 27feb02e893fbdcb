namespace Sorting.Screens;

/// <summary>Introduces the streak ladder once it is unlocked.</summary>
public sealed class TryStreakLadderTutorialAnimationTrigger : HomeAnimationTrigger
{
    public override IEnumerator<Wait> Steps()
    {
        Animation?.TryAnimate();

        // A routine's wait lasts a frame at least, which the tutorial may need to become busy.
        yield return Wait.While(() => IsBusy);
    }
}
