namespace Sorting.Screens;

/// <summary>Shows and hides a node: at once the first time, and by growing or shrinking for each change after that.</summary>
/// <param name="target">What is scaled: the node itself or something inside it.</param>
internal sealed class AnimatedVisibility(Node node, Node target, Vector2 growsFrom, Vector2 shrinksTo)
{
    private const float Seconds = 0.25f;

    private bool? _applied;
    private Tween? _tween;

    public void Apply(bool isVisible)
    {
        if (_applied == isVisible)
            return;

        _tween?.Kill();
        if (_applied is null || node.Parent is not { IsEnabled: true })
            Settle(isVisible);
        else if (isVisible)
            Grow();
        else
            Shrink();
        _applied = isVisible;
    }

    /// <summary>Makes the next value count as the first.</summary>
    public void Forget()
    {
        _tween?.Kill();
        _applied = null;
    }

    private void Settle(bool isVisible)
    {
        node.Active = node.Interactable = node.BlocksTouches = isVisible;
        target.Scale = Vector2.One;
    }

    private void Grow()
    {
        node.Active = true;
        target.Scale = growsFrom;
        _tween = target.ScaleTo(1, Seconds).Ease(Ease.OutBack).OnComplete(() => Settle(true));
    }

    private void Shrink()
    {
        node.Interactable = node.BlocksTouches = false;
        _tween = target.ScaleTo(shrinksTo, Seconds).Ease(Ease.InSine).OnComplete(() => Settle(false));
    }
}
