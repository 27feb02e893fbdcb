namespace Veltrix;

/// <summary>Where an element lies in its parent. A value that is left out takes the default of the element's type.</summary>
public readonly record struct Geometry(
    Vector2? AnchorPosition = null,
    Vector2? AnchorMin = null,
    Vector2? AnchorMax = null,
    Vector2? Pivot = null,
    Vector2? SizeDelta = null)
{
    public static Geometry Between(Vector2 anchorMin, Vector2 anchorMax) => new(AnchorMin: anchorMin, AnchorMax: anchorMax);

    public static Geometry Centred(Vector2 size) => Between(Anchors.Center, Anchors.Center) with { SizeDelta = size };

    public Geometry Or(Geometry defaults) => new(
        AnchorPosition ?? defaults.AnchorPosition,
        AnchorMin ?? defaults.AnchorMin,
        AnchorMax ?? defaults.AnchorMax,
        Pivot ?? defaults.Pivot,
        SizeDelta ?? defaults.SizeDelta);
}
