namespace Sorting.Tools;

/// <summary>
/// Plays the level on screen as a person does: by pressing, moving and letting go on what can be seen, and by waiting for
/// what cannot. It takes its moves from the solver, and uses no power-up and no ad.
/// </summary>
public sealed class PointerPlayer(HeadlessGame game)
{
    /// <summary>Longer than any conveyor takes to go round.</summary>
    private const float Patience = 60;

    /// <summary>How far inside the board's room a point must lie to count as in plain view.</summary>
    private const float EdgeMargin = 30;

    private readonly List<MoveData> _moves = [];

    /// <summary>The moves that it has made on this board.</summary>
    public IReadOnlyList<MoveData> Moves => _moves;

    /// <summary>Nothing but bonus items is left.</summary>
    public bool IsCleared => game.Gameplay.Board.IsCleared;

    private HeadlessHost Host => game.Host;

    private UIView_GameBoard View => game.Game.BoardView.View;

    private BoardData Data => game.Board;

    private bool IsInPlay => game.IsInPlay;

    private bool IsAtRest => View.IsSettled && game.InputBlockers.IsEmpty;

    /// <summary>Plays until the board is cleared. Returns why it could not; null when it did.</summary>
    public string? PlayLevel()
    {
        do
        {
            if (PlayMove() is { } failure)
                return $"after {_moves.Count} moves {failure}";
        }
        while (!IsCleared && _moves.Count < GameResultSimulator.MaxMoves);

        return IsCleared ? null : "the solver goes round in circles";
    }

    /// <summary>
    /// Makes the solver's next move and waits for what follows from it. Returns why it could not; null when it did.
    /// </summary>
    public string? PlayMove()
    {
        if (!WaitFor(() => IsAtRest))
            return "the level is over";

        // The solver reads its own last move, and the board does not log those made by hand.
        var plan = new BoardData(Data) { Moves = _moves };
        if (game.Game.Levels.Simulator.HintMove(plan, SimulationMoveType.Simulation) is not { } hint)
            return "the solver finds no move";

        var move = MoveModel.Resolve(plan, hint);
        bool isMade = move.UsesBonus
            ? Tap(move.FromContainer, move.FromIndex)
            : Drag(move.FromContainer, move.FromIndex, move.ToContainer, move.ToIndex);
        if (!isMade)
            return IsInPlay
                ? $"the item in slot {move.FromIndex} of container {move.FromContainer} cannot be moved"
                : "the level is over";

        _moves.Add(move);
        WaitFor(() => View.IsSettled);
        return null;
    }

    /// <summary>
    /// Drags a front item onto a slot, waiting for each to come into view. False when the board takes no move from it.
    /// </summary>
    public bool Drag(int fromContainer, int fromSlot, int toContainer, int toSlot)
    {
        int movesBefore = Data.PlayerMovesCount;
        if (View.GetContainerView(toContainer)?.Slots.ElementAtOrDefault(toSlot) is not { } slot
            || !Press(fromContainer, fromSlot))
            return false;

        if (WaitFor(() => IsInView(slot.StagePosition)))
            Host.MoveTo(slot.StagePosition);
        Host.Release();
        return Data.PlayerMovesCount > movesBefore;
    }

    public bool Tap(int container, int slot)
    {
        if (!Press(container, slot))
            return false;

        Host.Release();
        return true;
    }

    /// <summary>Puts the pointer down on a front item as soon as it is in view. False when a cage or ice is in the way.</summary>
    public bool Press(int container, int slot)
    {
        if (!WaitFor(() => IsAtRest)
            || View.GetContainerView(container) is not { IsFrozen: false, Hidden: false } shelf
            || shelf.GetDraggableItem(slot) is not { IsLocked: false } item
            || !WaitFor(() => shelf.Alpha > 0 && IsInView(item.Centre)))
            return false;

        // A bubble over the board takes one press to go away.
        if (!Reaches(item))
            Host.Click(item.Centre);
        if (!WaitFor(() => IsInView(item.Centre) && Reaches(item)))
            return false;

        Host.Press(item.Centre);
        return true;
    }

    private bool Reaches(DraggableItem item) => game.Engine.Input.NodeAt(item.Centre)?.IsWithin(item) == true;

    private bool IsInView(Vector2 point) => View.StageBounds.Inflated(new Vector2(-EdgeMargin)).Contains(point);

    /// <summary>False when a popup comes up first, or it never happens.</summary>
    private bool WaitFor(Func<bool> condition) => Host.TryRunUntil(() => !IsInPlay || condition(), Patience) && IsInPlay;
}
