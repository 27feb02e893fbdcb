namespace Sorting.Board;

/// <summary>Lets the solver play on the board on screen, through the same steps as the player's hand.</summary>
public sealed class RealMoves(BoardManager manager, UIView_GameBoard view) : ILiveBoard
{
    public BoardData Board => manager.BoardData;

    public void FinishItemsAnimations() => manager.FinishItemsAnimations();

    public bool Perform(MoveData move)
    {
        // A hand could not take an item that is caged, under ice or already part of a match either.
        if (view.GetContainerView(move.FromContainer) is not { IsFrozen: false, IsMatching: false } source
            || source.GetDraggableItem(move.FromIndex) is not { IsLocked: false } item
            || view.GetContainerView(move.ToContainer) is not { } target)
            return false;

        item.UseButterfly();
        if (move.UsesBonus)
        {
            item.UseBonus();
        }
        else
        {
            target.SnapToSlot(item, move.ToIndex);
            item.ProcessSnapAnimations(hintedMove: true);
        }

        return true;
    }
}
