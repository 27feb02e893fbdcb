namespace Sorting.Screens;

/// <summary>Repeats the clip of the rig that it is added to from a chosen time on, leaving out the clip's opening.</summary>
public sealed class UIAnimation_SkeletonCustomLoop(float loopAnimationStart, bool fullPlayFirstLoop) : ScreenComponent
{
    private Rig Skeleton => (Rig)Node;

    public override void Activated()
    {
        base.Activated();
        Skeleton.Completed += OnAnimationCompleted;
        WhileActivated(new Cleanup(() => Skeleton.Completed -= OnAnimationCompleted));
        if (Skeleton.Clip is { } clip)
            Skeleton.Play(clip, startTime: fullPlayFirstLoop ? 0 : loopAnimationStart);
    }

    private void OnAnimationCompleted(string clip) => Skeleton.Play(clip, startTime: loopAnimationStart);
}
