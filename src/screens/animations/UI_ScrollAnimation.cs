namespace Sorting.Screens;

/// <summary>Slides a repeating picture through the node that it is added to. The speed is in pictures a second.</summary>
public sealed class UI_ScrollAnimation(Sprite picture, Vector2 speed) : Component, IUpdatable
{
    private readonly Node _sheet = new Node().Stretch();

    /// <summary>How far the picture has moved, in shares of itself from 0 to 1.</summary>
    public Vector2 Offset { get; private set; }

    public void Update(float deltaTime)
    {
        var moved = Offset + (speed * deltaTime);
        Offset = moved - new Vector2(MathF.Floor(moved.X), MathF.Floor(moved.Y));
        _sheet.Position = -Offset * Node.Extent;
    }

    protected override void OnCreated()
    {
        for (int column = 0; column <= (speed.X == 0 ? 0 : 1); column++)
        {
            for (int row = 0; row <= (speed.Y == 0 ? 0 : 1); row++)
                _sheet.Add(new Image(picture) { AnchorMin = new(column, row), AnchorMax = new(column + 1, row + 1) });
        }

        Node.Masks = true;
        Node.Add(_sheet);
    }
}
