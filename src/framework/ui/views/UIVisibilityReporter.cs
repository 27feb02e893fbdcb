namespace Larkspin;

/// <summary>Says when its node is shown and hidden.</summary>
public sealed class UIVisibilityReporter : Component
{
    public _Event_T2<UIVisibilityReporter, bool> VisibilityChanged { get; } = new();

    public bool IsVisible => IsEnabled;

    protected override void OnEnabled() => VisibilityChanged.Invoke(this, true);

    protected override void OnDisabled() => VisibilityChanged.Invoke(this, false);
}
