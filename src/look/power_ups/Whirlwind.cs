namespace Sorting.Look;

/// <summary>A spiral of wind that spins, and its children with it.</summary>
public sealed class Whirlwind : Node, IUpdatable
{
    private const float DegreesPerSecond = 420;

    public Whirlwind(float diameter) => Add(Gusts = new Image(PowerUpArt.Whirlwind) { Width = diameter });

    public Image Gusts { get; }

    public void Update(float deltaTime) => Rotation = (Rotation + (DegreesPerSecond * deltaTime)) % 360;
}
