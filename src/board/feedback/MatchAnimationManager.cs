namespace Sorting.Board;

/// <summary>Squashes a matched item, then bursts it into sparks and sends its stars to the top bar.</summary>
public sealed class MatchAnimationManager(AnimationsManager animations, BoardEvents events)
{
    private static readonly Vector2 Squashed = new(1.1f, 0.9f);

    private UIView_MatchAnimation? _view;

    public void SetAnimationView(UIView_MatchAnimation view) => _view = view;

    public Sequence PlayAnimation(DraggableItem item, Action? onComplete, bool keepPivotAndAnchor, bool playStarsAnimation)
    {
        var centre = item.StageBounds.Center;
        if (playStarsAnimation)
            _view?.Foresee(item);
        if (!keepPivotAndAnchor)
            StandOnItsFoot(item);

        var squash = item.Sequence()
            .Append(item.ScaleTo(Squashed, 0.05f))
            .Append(item.ScaleTo(1, 0.08f).Ease(Ease.InBack));
        squash.OnComplete(() =>
        {
            // Only a match earns stars; the item of any other burst stays, and does not vanish in it.
            if (playStarsAnimation)
            {
                _view?.PlayAnimation(centre, item);
                animations.PlayStarsAnimation(centre, events.StarCollected.Invoke);
            }
            else
            {
                _view?.PlayAnimation(centre);
            }

            onComplete?.Invoke();
        });
        return squash;
    }

    private static void StandOnItsFoot(Node item)
    {
        var foot = item.ToStage(item.Rect.At(Anchors.Bottom));
        item.Dock = Anchors.Bottom;
        item.StagePosition = foot;
    }
}
