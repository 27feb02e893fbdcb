/*
 * Fixes the string key of each item and maps each power-up to its key. PowerUpStock and Wallet
 * build stored variables from these values, so changing one would cut players off from what they
 * have saved.
 */
namespace Sorting.Meta;

/// <summary>The names by which rewards, packs, analytics and the save file know the game's items.</summary>
public static class ItemKeys
{
    public const string Gems = "gems";
    public const string Lives = "lives";
    public const string Shields = "shields";
    public const string Stars = "stars";
    public const string Shuffle = "shuffle";
    public const string Magnet = "magnet";
    public const string TimerFreeze = "timer_freeze";
    public const string MagicWand = "magic_wand";
    public const string ExtraTime = "extra_time";
    public const string SuperMagnet = "super_magnet";

    /// <summary>
    /// PowerUpStock calls this for each enum value while it is built, so a power-up added without
    /// an arm here throws at construction.
    /// </summary>
    public static string Of(PowerUps powerUp) => powerUp switch
    {
        PowerUps.Shuffle => Shuffle,
        PowerUps.Magnet => Magnet,
        PowerUps.TimerFreeze => TimerFreeze,
        PowerUps.MagicWand => MagicWand,
        PowerUps.ExtraTime => ExtraTime,
        PowerUps.SuperMagnet => SuperMagnet,
        _ => throw new ArgumentOutOfRangeException(nameof(powerUp), powerUp, null),
    };
}
