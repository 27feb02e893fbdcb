namespace Larkspin;

/// <summary>Anchors its node, whose parent fills the screen, to the safe area.</summary>
public class SafeAreaBehaviour(SafeAreaSystem safeAreaSystem) : Component
{
    protected override void OnEnabled()
    {
        Own(safeAreaSystem.SafeArea.Subscribe(ApplySafeArea));
        ApplySafeArea();
    }

    /// <summary>Takes the corners of the safe area as shares of the screen.</summary>
    protected virtual void SetAnchors(Vector2 min, Vector2 max) => (Node.AnchorMin, Node.AnchorMax) = (min, max);

    private void ApplySafeArea()
    {
        var area = safeAreaSystem.SafeArea.Value;
        SetAnchors(area.Min / Stage.Bounds.Size, (area.Min + area.Size) / Stage.Bounds.Size);
    }
}
