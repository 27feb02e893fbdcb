namespace Sorting.Look;

/// <summary>Dims the whole of its parent, and keeps the pointer from what lies behind.</summary>
public sealed class Veil : Box
{
    public Veil(float opacity = 0.74f) : base(Night.WithAlpha(opacity))
    {
        Touchable = true;
        this.Stretch();
    }
}
