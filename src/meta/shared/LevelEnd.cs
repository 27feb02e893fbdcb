namespace Sorting.Meta;

/// <summary>The stored and reported words for how a level ended. A loss has a reason of its own; the others repeat.</summary>
public static class LevelEnd
{
    public const string Win = "win";
    public const string Lose = "lose";
    public const string Restart = "restart";
    public const string Break = "break";
    public const string MovesOut = "moves_out";
    public const string TimeOut = "time_out";
}
