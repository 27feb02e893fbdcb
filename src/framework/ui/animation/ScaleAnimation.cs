namespace Larkspin;

/// <summary>Pops up from nothing, each element a little after the one before.</summary>
public sealed class ScaleAnimation(float seconds = 0.3f, float stagger = 0.06f) : IElementAnimation
{
    public void SetStartValue(Node node, bool backwards) => node.Scale = backwards ? Vector2.One : Vector2.Zero;

    public Tween Play(Node node, int index, bool backwards) => backwards
        ? node.ScaleTo(0, seconds).Ease(Ease.InBack)
        : node.ScaleTo(1, seconds).Ease(Ease.OutBack).Delay(index * stagger);
}
