namespace Sorting.Look;

/// <summary>What a chest is filled by, which gives it its colour and its medallion.</summary>
public enum ChestKind
{
    Star,
    Butterfly,
    Streak,
}
