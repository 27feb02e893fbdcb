/*
 * Walks the tree from the stage down, parent before children, handing on the matrix, sorting order
 * and mask state, and keeps the best node met so far.
 */
namespace Larkspin;

/// <summary>Finds the touchable node that is drawn last at a point.</summary>
internal struct HitTest(Vector2 point)
{
    private Node? _found;
    private int _foundOrder = int.MinValue;

    public static Node? TopmostAt(Stage stage, Vector2 point)
    {
        var test = new HitTest(point);
        if (Stage.Bounds.Contains(point))
            test.Visit(stage, default, Matrix3x2.Identity, order: 0, isMaskedOut: false);
        return test._found;
    }

    private void Visit(Node node, Rect parentRect, in Matrix3x2 parentMatrix, int order, bool isMaskedOut)
    {
        if (!node.Active || !node.BlocksTouches)
            return;
        // A node with its own order also escapes the masks of its ancestors.
        if (node.SortingOrder is { } ownOrder)
            (order, isMaskedOut) = (ownOrder, false);

        var matrix = node.MatrixIn(parentRect) * parentMatrix;
        var rect = node.Rect;
        // A matrix without an inverse, as from a scale of 0, leaves the node unhittable.
        bool isInside = (node.Touchable || node.Masks)
            && Matrix3x2.Invert(matrix, out var inverse)
            && rect.Contains(Vector2.Transform(point, inverse));
        // Among equal orders the later visit wins, so children beat their parent and later
        // siblings earlier ones.
        if (node.Touchable && isInside && !isMaskedOut && order >= _foundOrder)
            (_found, _foundOrder) = (node, order);

        for (int i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], rect, matrix, order, isMaskedOut || (node.Masks && !isInside));
    }
}
