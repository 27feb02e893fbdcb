namespace Sorting.Tools;

/// <summary>Proves a deal in the whole game: the pointer player wins it against the clock, with no power-up and no ad.</summary>
public sealed class RealGameProof(LevelWorkshop workshop) : ISeedProof
{
    private const float WinningSeconds = 5;

    public string? Refute(string line, LevelDifficulty difficulty)
    {
        var board = workshop.Deal(line, difficulty);
        board.TimeLimit = TimeLimits.For(workshop.Solve(line, difficulty));

        using var game = new HeadlessGame(GameSetup.SecondLevel);
        int level = game.Core.PlayerLevel.Value;
        if (game.StartBoard(board).PlayLevel() is { } failure)
            return $"in the real game, {failure}";
        return game.Host.TryRunUntil(() => game.Core.PlayerLevel.Value > level, WinningSeconds)
            ? null
            : "the cleared board is not won";
    }
}
