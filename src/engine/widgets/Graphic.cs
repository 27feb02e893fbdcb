namespace Larkspin;

/// <summary>A node that shows something, multiplied by a colour.</summary>
public abstract class Graphic : Node
{
    public Color Color { get; set; } = Color.White;
}
