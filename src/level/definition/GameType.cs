namespace Sorting.Level;

/// <summary>Why a board was built: for the player's progression, or for a tester.</summary>
public enum GameType
{
    Debug = -2,
    Unknown = -1,
    Progression = 0,
}
