namespace Larkspin;

/// <summary>Raises the lower edge of its node, which fills its parent, above the system's navigation bar.</summary>
public sealed class NavigationBarSafeArea(float maxBottomOffset) : ScreenComponent
{
    public float BottomOffset { get; private set; }

    public override void Activated()
    {
        base.Activated();
        BottomOffset = Math.Min(SafeAreaSystem.Instance.SafeArea.Value.Min.Y, maxBottomOffset);
        Node.StretchY(bottom: BottomOffset);
    }
}
