namespace Larkspin;

/// <summary>One thing to draw: a baked sprite, or a plain rectangle where there is no bake.</summary>
internal struct Quad
{
    public Bake? Bake;

    /// <summary>What the node showed before, until the bake that it wants now has been painted.</summary>
    public Bake? StandIn;

    /// <summary>From the rectangle's space to pixels.</summary>
    public Matrix3x2 Matrix;
    public Rect Rect;
    public Color Color;
    public Cut Cut;
    public Clip Clip;
    public bool IsAtRest;

    public readonly Bake? Shown => StandIn is not null && Bake is { IsPainted: false } ? StandIn : Bake;
}

/// <summary>The pixels that drawing is kept within, and the rounded mask, if any, that narrowed them last.</summary>
internal readonly record struct Clip(Rect Bounds, Rect Rounded = default, float Radius = 0);

/// <summary>The part of a sprite that is shown.</summary>
public readonly record struct Cut(CutKind Kind, float Amount);

public enum CutKind
{
    Whole,
    FromLeft,

    /// <summary>A slanted band of light, that far across the sprite.</summary>
    Gleam,
}
