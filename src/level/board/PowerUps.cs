namespace Sorting.Level;

/// <summary>The six helps that a player can bring into a level or use in it.</summary>
public enum PowerUps
{
    Shuffle = 0,
    Magnet = 1,
    TimerFreeze = 2,
    MagicWand = 3,
    ExtraTime = 4,
    SuperMagnet = 5,
}
