namespace Sorting.Tools;

/// <summary>How long a person gets for each of the solver's moves.</summary>
public static class TimeLimits
{
    private const float ConveyorSeconds = 1.5f;
    private const float ReadingSeconds = 20;
    private const int Step = 15;
    private const int Shortest = 90;

    public static float LeastSecondsPerMove(LevelDifficulty difficulty) => difficulty switch
    {
        <= LevelDifficulty.Medium => 3,
        LevelDifficulty.Hard => 2.5f,
        _ => 2,
    };

    /// <summary>Well above the least, more so where the player waits for shelves, and a round figure on the clock.</summary>
    public static int For(BoardData solved)
    {
        float perMove = solved.Difficulty switch
        {
            LevelDifficulty.VeryEasy => 5,
            LevelDifficulty.Easy => 4.2f,
            LevelDifficulty.Medium => 3.6f,
            LevelDifficulty.Hard => 3,
            _ => 2.6f,
        };
        if (solved.PresentContainers.Any(container => container.MoveDirection != MoveDirection.None))
            perMove += ConveyorSeconds;

        return Math.Max(Shortest, (int)MathF.Ceiling((ReadingSeconds + (perMove * solved.Moves.Count)) / Step) * Step);
    }
}
