namespace Sorting.Look;

/// <summary>The veil darkens while the body springs up; both are gone again in a moment.</summary>
public sealed class PopupTransition(Node veil, Node body) : TransitionBase(CloseSeconds)
{
    private const float CloseSeconds = 0.14f;
    private const float SpringSeconds = 0.3f;
    private const float SmallScale = 0.8f;

    // Brief, because a half-faded popup shows its own layers through each other.
    private const float BodyFadeSeconds = 0.08f;

    public override Tween Activate(UIBehaviour screen)
    {
        (veil.Alpha, body.Alpha, body.Scale) = (0, 0, new Vector2(SmallScale));
        return screen.Sequence()
            .Append(veil.FadeTo(1, CloseSeconds))
            .Join(body.FadeTo(1, BodyFadeSeconds))
            .Join(body.ScaleTo(1, SpringSeconds).Ease(Ease.OutBack));
    }

    public override Tween Deactivate(UIBehaviour screen) => screen.Sequence()
        .Append(veil.FadeTo(0, CloseSeconds).Ease(Ease.InQuad))
        .Join(body.FadeTo(0, BodyFadeSeconds))
        .Join(body.ScaleTo(SmallScale, CloseSeconds));
}
