namespace Sorting.Screens;

/// <summary>Holds the list while a lost streak counts down, which starts by itself.</summary>
public sealed class AwaitStreakLadderResetAnimateTrigger : HomeAnimationTrigger
{
    public override IEnumerator<Wait> Steps()
    {
        if (Animation is null)
            UILogger.Error("[AwaitStreakLadderResetAnimateTrigger] Animation is not set");
        else if (IsBusy)
            yield return Wait.While(() => IsBusy);
    }
}
