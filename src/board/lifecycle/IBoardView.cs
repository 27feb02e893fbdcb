namespace Sorting.Board;

/// <summary>What the managers ask of the view that shows the board.</summary>
public interface IBoardView
{
    /// <summary>Tears the previous board down.</summary>
    void Reset();

    /// <summary>Lays a board out, one frame after <see cref="Reset"/>.</summary>
    void Initialize(BoardData data);

    /// <summary>Lands every item that is still flying into a slot.</summary>
    void FinishItemsAnimations();

    void ShowHint(int containerId, int slot);

    void HideHints();
}
