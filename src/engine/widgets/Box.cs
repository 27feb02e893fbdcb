namespace Larkspin;

/// <summary>A rectangle of one colour.</summary>
public class Box : Graphic
{
    public Box(Color color) => Color = color;

    protected internal override void Draw(DrawList list, Rect rect) => list.Fill(rect, Color);
}
