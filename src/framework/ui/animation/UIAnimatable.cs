namespace Larkspin;

/// <summary>Animates its node as the screen around it opens and closes. The index is its turn among its like.</summary>
public sealed class UIAnimatable : Component
{
    private Tween? _currentTween;

    public IElementAnimation openAnimation { get; init; } = new ScaleAnimation();

    public IElementAnimation? closeAnimation { get; init; }

    /// <summary>Waits until the screen's own transition is over.</summary>
    public bool addOpenTimeDelay { get; init; }

    public bool closePlayBackwards { get; init; }

    public void Open(int index, float delay) => Play(openAnimation, index, backwards: false, addOpenTimeDelay ? delay : 0);

    public void Close(int index)
    {
        _currentTween?.Kill();
        if ((closePlayBackwards ? openAnimation : closeAnimation) is { } animation)
            Play(animation, index, closePlayBackwards, delay: 0);
    }

    private void Play(IElementAnimation animation, int index, bool backwards, float delay)
    {
        _currentTween?.Kill();
        animation.SetStartValue(Node, backwards);
        _currentTween = Node.Sequence().Insert(delay, animation.Play(Node, index, backwards));
    }
}
