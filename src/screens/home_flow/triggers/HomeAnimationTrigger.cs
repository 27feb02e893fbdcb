namespace Sorting.Screens;

/// <summary>A step that waits for an animation, which makes itself known once the home screen is built.</summary>
public abstract class HomeAnimationTrigger : RoutineTrigger
{
    protected IHomeAnimation? Animation { get; private set; }

    protected bool IsBusy => Animation is { IsBusy: true };

    public void SetAnimation(IHomeAnimation animation) => Animation = animation;
}
