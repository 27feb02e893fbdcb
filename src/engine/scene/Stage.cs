namespace Larkspin;

/// <summary>The root of the scene: a screen of 9:16 with the origin at its centre, whatever the window's shape.</summary>
public sealed class Stage : Node
{
    public new const float Height = 2796;
    public new const float Width = Height * 9 / 16;

    /// <summary>The screen is ten world units high.</summary>
    public const float UnitsPerWorldUnit = Height / 10;

    public static readonly Rect Bounds = Rect.Around(Vector2.Zero, new Vector2(Width, Height));

    internal Stage()
    {
        Size = Bounds.Size;
        Refresh();
    }

    private protected override bool IsHostEnabled => true;
}
