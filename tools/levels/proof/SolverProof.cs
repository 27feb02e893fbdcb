namespace Sorting.Tools;

/// <summary>
/// Proves a deal on the data alone: it starts soundly, and the solver clears it without a move that a hand could not make.
/// It is played twice, because on screen ice thaws in another order and a falling board's top rows start hidden.
/// </summary>
public sealed class SolverProof(LevelWorkshop workshop) : ISeedProof
{
    private const int CellsInView = 21;

    public string? Refute(string line, LevelDifficulty difficulty)
    {
        var board = workshop.Deal(line, difficulty);
        return FindFlaw(board)
            ?? Play(new BoardData(board), MoveModel.HandleFrozenContainers)
            ?? Play(AsOnScreen(board), played => played.NextContainerToThaw?.FrozenObstacleCurrentHealth -= 1);
    }

    private static string? FindFlaw(BoardData board) =>
        board.AllLayers.FirstOrDefault(layer => layer is { SingleContainer: false, HasAllItemsOfTheSameType: true }) is { } triple
            ? $"container {triple.ContainerId} holds a ready-made triple"
            : board.HasCageThatCannotOpen() ? "a cage can never open" : null;

    private static BoardData AsOnScreen(BoardData board)
    {
        foreach (var container in board.PresentContainers)
            container.DestructibleHidden = board.DestructiblesEnabled && container.Id < board.Containers.Count - CellsInView;
        return board;
    }

    private string? Play(BoardData board, Action<BoardData> thaw)
    {
        while (board.ItemsCounter > 0)
        {
            if (board.Moves.Count == GameResultSimulator.MaxMoves
                || workshop.Simulator.HintMove(board, SimulationMoveType.Simulation) is not { } hint)
                return $"the solver is stuck after {board.Moves.Count} moves";

            var move = MoveModel.Resolve(board, hint);
            var source = board.Container(move.FromContainer);
            if (!source.IsPlayable || source.CurrentLayer.LockObstacleSlotActive(move.FromIndex))
                return $"move {board.Moves.Count + 1} takes a caged, frozen or hidden item from container {source.Id}";

            if (MoveModel.Apply(board, move))
                thaw(board);
            board.Moves.Add(move);
        }

        return null;
    }
}
