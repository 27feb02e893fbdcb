namespace Larkspin;

/// <summary>Placement that reads well inside a tree written as one expression.</summary>
public static class NodeExtensions
{
    /// <summary>Hands the node to a field while it stays in the expression.</summary>
    public static T Out<T>(this T node, out T field) where T : SceneObject => field = node;

    public static T Named<T>(this T node, string name) where T : Node
    {
        node.Name = name;
        return node;
    }

    /// <summary>Puts its pivot that far from the parent's centre.</summary>
    public static T At<T>(this T node, float x, float y) where T : Node => node.At(Anchors.Center, x, y);

    /// <summary>Puts its pivot that far from a point of the parent.</summary>
    public static T At<T>(this T node, Vector2 anchor, float x = 0, float y = 0) where T : Node
    {
        node.Anchor = anchor;
        node.Position = new Vector2(x, y);
        return node;
    }

    /// <summary>Sets an edge or corner against the parent's, that far off.</summary>
    public static T Docked<T>(this T node, Vector2 side, float x = 0, float y = 0) where T : Node
    {
        node.Pivot = side;
        return node.At(side, x, y);
    }

    public static T Sized<T>(this T node, float width, float height) where T : Node
    {
        node.Size = new Vector2(width, height);
        return node;
    }

    public static T Zoomed<T>(this T node, float zoom) where T : Node
    {
        node.Zoom = zoom;
        return node;
    }

    public static T Flexed<T>(this T node, float flex) where T : Node
    {
        node.Flex = flex;
        return node;
    }

    /// <summary>Fills the parent, less the insets.</summary>
    public static T Stretch<T>(this T node, Insets insets = default) where T : Node =>
        node.StretchX(insets.Left, insets.Right).StretchY(insets.Top, insets.Bottom);

    public static T StretchX<T>(this T node, float left = 0, float right = 0) where T : Node
    {
        node.AnchorMin = node.AnchorMin with { X = 0 };
        node.AnchorMax = node.AnchorMax with { X = 1 };
        node.Width = -left - right;
        node.X = float.Lerp(left, -right, node.Pivot.X);
        return node;
    }

    public static T StretchY<T>(this T node, float top = 0, float bottom = 0) where T : Node
    {
        node.AnchorMin = node.AnchorMin with { Y = 0 };
        node.AnchorMax = node.AnchorMax with { Y = 1 };
        node.Height = -top - bottom;
        node.Y = float.Lerp(bottom, -top, node.Pivot.Y);
        return node;
    }

    public static T With<T>(this T node, params ReadOnlySpan<SceneObject> contents) where T : Node
    {
        foreach (var content in contents)
        {
            if (content is Component component)
                node.Add(component);
            else
                node.Add((Node)content);
        }

        return node;
    }
}
