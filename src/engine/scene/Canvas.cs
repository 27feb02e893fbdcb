namespace Larkspin;

/// <summary>A layer that fills the screen. Higher orders lie on top; a smaller reference height enlarges it.</summary>
public class Canvas : Node
{
    public Canvas(int order, float referenceHeight = Stage.Height)
    {
        SortingOrder = order;
        Zoom = Stage.Height / referenceHeight;
        Size = Stage.Bounds.Size / Zoom;
    }
}
