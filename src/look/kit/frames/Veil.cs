namespace Sorting.Look;

/// <summary>Dims the whole of its parent, and keeps the pointer from what lies behind.</summary>
public sealed class Veil : Box
{
    public Veil(float opacity = 0.82f) : base(Night.WithAlpha(opacity))
    {
        Touchable = true;
        this.Stretch();
    }

    /// <summary>Hides what lies behind altogether, for prizes and lettering that have no panel of their own.</summary>
    public Veil Opaque()
    {
        Color = Night.WithAlpha(0);
        return this.With(new Image(Backdrops.Spotlight).Stretch());
    }
}
