namespace Sorting.Board;

/// <summary>Falling columns: a cleared shelf is destroyed, those above it drop a row, and a hidden one comes into view.</summary>
internal sealed class DestructiblesController(UIView_GameBoard view, BoardViewContext context)
{
    private const float FallSeconds = 0.25f;
    private const float SpawnHeight = BoardLayout.RowPitch;

    private readonly Dictionary<int, Tween> _falls = [];

    public bool IsFalling => _falls.Values.Any(fall => fall.IsRunning);

    private BoardData Data => context.Data;

    private float VisibilityLimit => context.Manager.ContainerVisibilityLimit;

    /// <summary>Lays a new board out, or puts a resumed one back as its falls had left it.</summary>
    public void CalculatePositions(BoardLayout layout)
    {
        bool isNew = !Data.DestructiblesInitialized;
        foreach (var shelf in view.Containers)
        {
            if (isNew)
                shelf.Data.DestructibleHidden = layout.RowOf(shelf.Id) < layout.FirstRow;

            // Worked out anew rather than trusted: a damaged position would put the shelf out of reach for good.
            shelf.Position = shelf.Data.DestructiblePosition = PlaceOf(shelf.Data, layout);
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

    /// <summary>A hidden shelf waits above its column; any other has fallen a row for each shelf destroyed beneath it.</summary>
    private Vector2 PlaceOf(ContainerData container, BoardLayout layout)
    {
        int columns = Data.Dimensions.boardColumns;
        int column = container.Id % columns;
        var spawnPoint = Data.DestructiblesSpawnPositions[column] =
            layout.PositionOf((layout.FirstRow * columns) + column).AddY(SpawnHeight);
        if (container.DestructibleHidden)
            return spawnPoint;

        int falls = 0;
        for (int id = container.Id + columns; Data.Containers.ElementAtOrDefault(id) is { } beneath; id += columns)
            falls += beneath.DestructibleDestroyed ? 1 : 0;
        return layout.PositionOf(container.Id).AddY(-falls * SpawnHeight);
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
        var target = shelf.Data.DestructiblePosition = shelf.Data.DestructiblePosition.AddY(-SpawnHeight);
        _falls.GetValueOrDefault(shelf.Id)?.Kill();
        _falls[shelf.Id] = shelf.MoveTo(target, FallSeconds).Ease(Ease.InCirc).OnComplete(() =>
        {
            NoteVisibility(shelf);
            BoardSounds.ThudAudioData.Play();
        });
        shelf.MatchWhenAtRest();
    }

    private void NoteVisibility(DraggableItemContainer shelf)
    {
        if (!shelf.Hidden)
            shelf.Data.DestructibleFullyVisible = shelf.StagePosition.Y < VisibilityLimit;
    }
}
