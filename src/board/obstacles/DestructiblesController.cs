namespace Sorting.Board;

/// <summary>Falling columns: a cleared shelf is destroyed, those above it drop a row, and a hidden one comes into view.</summary>
internal sealed class DestructiblesController(UIView_GameBoard view, BoardViewContext context)
{
    private const float FallSeconds = 0.25f;

    private readonly Dictionary<int, Tween> _falls = [];

    public bool IsFalling => _falls.Values.Any(fall => fall.IsRunning);

    private BoardData Data => context.Data;

    /// <summary>Lays a new board out, or puts a resumed one back as it was stored.</summary>
    public void CalculatePositions(BoardLayout layout)
    {
        bool isNew = !Data.DestructiblesInitialized;
        foreach (var shelf in view.Containers)
        {
            if (isNew)
                Place(shelf.Data, layout);
            shelf.Position = shelf.Data.DestructiblePosition;
            shelf.Active = !shelf.Hidden;

            // A board saved in the middle of a fall does not know yet where that fall has ended.
            NoteVisibility(shelf);
        }

        if (!isNew)
            return;

        Data.DestructiblesInitialized = true;
        context.Manager.SaveChanges();
    }

    public void OnContainerCleared(int id)
    {
        if (view.GetContainerView(id) is not { Data.DestructibleDestroyed: false } cleared)
            return;

        // A magnet can empty a shelf that is still waiting above the board. It leaves no gap, and must not come down empty.
        if (!cleared.Hidden)
        {
            context.Bursts.Crumble(cleared.StagePosition);
            LetColumnFall(id);
        }

        cleared.Data.DestructibleDestroyed = true;
        cleared.Active = false;
        context.Manager.SaveChanges();
    }

    private void Place(ContainerData container, BoardLayout layout)
    {
        int columns = Data.Dimensions.boardColumns;
        int column = container.Id % columns;
        var spawnPoint = Data.DestructiblesSpawnPositions[column] =
            layout.PositionOf((layout.FirstRow * columns) + column).AddY(BoardLayout.RowPitch);
        container.DestructibleHidden = layout.RowOf(container.Id) < layout.FirstRow;
        container.DestructiblePosition = container.DestructibleHidden ? spawnPoint : layout.PositionOf(container.Id);
    }

    private void LetColumnFall(int clearedId)
    {
        int columns = Data.Dimensions.boardColumns;
        for (int id = clearedId - columns; view.GetContainerView(id) is { } shelf; id -= columns)
        {
            if (shelf.Data.DestructibleDestroyed)
                continue;

            bool enters = shelf.Data.DestructibleHidden;
            shelf.Data.DestructibleHidden = false;
            shelf.Active = true;
            Drop(shelf);
            if (enters)
                return;
        }
    }

    private void Drop(DraggableItemContainer shelf)
    {
        var target = shelf.Data.DestructiblePosition = shelf.Data.DestructiblePosition.AddY(-BoardLayout.RowPitch);
        _falls.GetValueOrDefault(shelf.Id)?.Kill();
        _falls[shelf.Id] = shelf.MoveTo(target, FallSeconds).Ease(Ease.InCirc).OnComplete(() =>
        {
            NoteVisibility(shelf);
            BoardSounds.Thud.Play();
        });
        shelf.MatchWhenAtRest();
    }

    private void NoteVisibility(DraggableItemContainer shelf)
    {
        if (!shelf.Hidden)
            shelf.Data.DestructibleFullyVisible = shelf.StagePosition.Y < context.Manager.ContainerVisibilityLimit;
    }
}
