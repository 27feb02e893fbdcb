namespace Larkspin;

/// <summary>Where the stage lies in a surface of some number of pixels: as large as fits, in the middle.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    public float PixelsPerUnit => Math.Min(Width / Stage.Width, Height / Stage.Height);

    /// <summary>The stage's whole pixels, y down.</summary>
    public Rect Area
    {
        get
        {
            var size = Vector2.Round(Stage.Bounds.Size * PixelsPerUnit);
            return new Rect(Vector2.Truncate((new Vector2(Width, Height) - size) / 2), size);
        }
    }

    /// <summary>From stage units to pixels.</summary>
    public Matrix3x2 Matrix => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, Area.Center.X, Area.Center.Y);

    public Vector2 ToStage(Vector2 pixel) => (pixel - Area.Center) / new Vector2(PixelsPerUnit, -PixelsPerUnit);
}
