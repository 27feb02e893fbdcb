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

    /// <summary>It has looked the same for long enough to be drawn into a <see cref="StillLayer"/>.</summary>
    public bool IsStill;

    public readonly bool LooksLike(in Quad other) =>
        Bake == other.Bake && Shown == other.Shown && Matrix == other.Matrix && Rect == other.Rect && Color == other.Color
        && Cut == other.Cut && Clip == other.Clip && IsAtRest == other.IsAtRest;

    public readonly int LookHash() => HashCode.Combine(Bake, Matrix, Rect, Color, Cut, Clip.Bounds);
}

/// <summary>The pixels that drawing is kept within, and the rounded mask, if any, that narrowed them last.</summary>
internal readonly record struct Clip(Rect Bounds, Rect Rounded = default, float Radius = 0);

/// <summary>The part of a sprite that is shown.</summary>
public readonly record struct Cut(CutKind Kind, float Amount)
{
    // By number: in the precompiled program the runtime's comparer of an enum boxes it until it is compiled afresh, which
    // takes a while after a launch, and every quad of every frame is compared with its last look.
    public bool Equals(Cut other) => (int)Kind == (int)other.Kind && Amount.Equals(other.Amount);

    public override int GetHashCode() => HashCode.Combine((int)Kind, Amount);
}

public enum CutKind
{
    Whole,
    FromLeft,

    /// <summary>A slanted band of light, that far across the sprite.</summary>
    Gleam,
}
