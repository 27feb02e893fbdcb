namespace Sorting.Level;

/// <summary>The board on screen, as far as the solver needs it to play real moves.</summary>
public interface ILiveBoard
{
    BoardData Board { get; }

    void FinishItemsAnimations();

    /// <summary>Moves the item, or uses the bonus item, as the player's hand would. False when it has no view.</summary>
    bool Perform(MoveData move);
}
