/*
 * Holds the colours and outline width that the cat's painting classes share, so that its
 * separately drawn pieces match.
 */
namespace Sorting.Look;

/// <summary>The cat's colours.</summary>
internal static class CatCoat
{
    public const float Outline = 4.5f;

    /// <summary>
    /// Must stay above Milk and Pads, whose initialisers read Fur.Ink: static fields initialise in
    /// textual order.
    /// </summary>
    public static readonly Tone Fur = new(0xFFC163, 0xF7922E, 0xC85A16, 0x6E2C0C);
    public static readonly Tone Milk = new(0xFFFFFF, 0xFFF0DA, 0xE6BC94, Fur.Ink);
    public static readonly Tone Pads = Pink with { Ink = Fur.Ink };
    public static readonly Tone Water = Blue with { Light = White, Base = Blue.Light };
    public static readonly Color Stripe = 0xD9681A;
    public static readonly Color Lash = 0x3A1608;
}
