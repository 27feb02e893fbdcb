namespace Sorting.Level;

/// <summary>The solver: finds a hint move, tells whether any move is left, and plays whole boards.</summary>
public sealed class GameResultSimulator
{
    public const int MaxMoves = 1000;

    public bool ShowLogs { get; set; } = true;

    public bool ShowMovesLogs { get; set; }

    /// <summary>Needed for real moves only.</summary>
    public ILiveBoard? LiveBoard { get; set; }

    private ILiveBoard Live => LiveBoard ?? throw new InvalidOperationException("A real move needs the live board.");

    /// <summary>Plays one move on the board on screen.</summary>
    public void HintMove()
    {
        Live.FinishItemsAnimations();
        HintMove(Live.Board, SimulationMoveType.RealMove);
    }

    /// <summary>Chooses a move and performs it as the type says; null when no rule finds one.</summary>
    public SimulationMoveData? HintMove(BoardData boardData, SimulationMoveType moveType)
    {
        var move = new HintRules(new FrontLayers(boardData), moveType).ChooseMove();
        if (move is not null)
            DoMove(boardData, move);
        return move;
    }

    public void DoMove(BoardData boardData, SimulationMoveData moveData)
    {
        if (moveData.moveType == SimulationMoveType.Simulation)
            return;

        var move = MoveModel.Resolve(boardData, moveData);
        if (moveData.moveType == SimulationMoveType.RealMove && !Live.Perform(move))
            return;
        if (moveData.moveType == SimulationMoveType.SimulationMove && MoveModel.Apply(boardData, move))
            MoveModel.HandleFrozenContainers(boardData);

        boardData.Moves.Add(move);
        if (ShowMovesLogs)
            TryLog($"Do Move ({moveData.ruleId}): {move.FromContainer} --> {move.ToContainer}");
    }

    /// <summary>Plays the board itself, so pass a copy, until it is cleared or stuck. Its move log then holds the game.</summary>
    public BoardData SimulateGameResult(BoardData data, Action<SimulationMoveData>? onMove = null)
    {
        for (int moves = 1; HintMove(data, SimulationMoveType.SimulationMove) is { } move; moves++)
        {
            onMove?.Invoke(move);
            if (moves == MaxMoves)
                CoreLogger.Error("GameResultSimulator: This Shouldn't happen. Something wrong with HintMove.");
            if (moves == MaxMoves || data.ItemsCounter == 0 || data.FreeSlotsCounter == 0)
                return data;
        }

        if (ShowMovesLogs)
            TryLog("Can't find any moves. Skipping seed.");
        return data;
    }

    public void TryLog(string text)
    {
        if (ShowLogs)
            CoreLogger.Log(text, LogSeverity.Info);
    }
}
