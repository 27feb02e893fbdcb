namespace Sorting.Screens;

/// <summary>A golden halo that swells and shrinks round a picture. It goes just before that picture, in the same place.</summary>
public sealed class BreathingGlow : Node
{
    public BreathingGlow(Image source)
    {
        var halo = new SoftShadow(source, blur: 14) { Color = Yellow.Light };
        Add(halo.With(new ShadowBreathEffect(halo, minSize: 8, maxSize: 26, duration: 0.9f)));
    }
}
