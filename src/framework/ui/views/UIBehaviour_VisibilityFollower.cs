namespace Larkspin;

/// <summary>Shrinks its node to nothing, and takes it out of its layout, while another node is hidden.</summary>
public sealed class UIBehaviour_VisibilityFollower(UIVisibilityReporter source) : ScreenComponent
{
    public override void Activated()
    {
        base.Activated();
        WhileActivated(source.VisibilityChanged.Subscribe((_, visible) => Apply(visible)));
        Apply(source.IsVisible);
    }

    private void Apply(bool visible)
    {
        Node.Scale = visible ? Vector2.One : Vector2.Zero;
        Node.IgnoresLayout = !visible;
    }
}
