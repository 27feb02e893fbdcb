namespace Sorting.Look;

/// <summary>A striped awning along the top of its parent.</summary>
public sealed class Awning : Image
{
    private const float Overhang = 14;

    public Awning(Tone? tone = null) : base(Surfaces.Awning(tone ?? Red))
    {
        IgnoresLayout = true;
        this.Docked(Anchors.Top).StretchX(-Overhang, -Overhang);
    }
}
