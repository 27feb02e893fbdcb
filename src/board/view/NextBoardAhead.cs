namespace Sorting.Board;

/// <summary>
/// Readies the views of the board to come while a screen or popup stands before it, a piece at a time in the time that frames
/// leave over: its pictures are read on other cores, and the pool makes a view for each item of its front two layers. The
/// frame that shows the board then only binds them. One shown before that makes what is missing itself.
/// </summary>
internal sealed class NextBoardAhead
{
    /// <summary>Each item's view is a small tree of nodes: a dozen are made in well under a millisecond.</summary>
    private const int ItemsAPiece = 12;

    private readonly DraggableItemsPool _pool;
    private readonly BoardViewContext _context;
    private bool _isDue = true;
    private bool _picturesAsked;

    public NextBoardAhead(DraggableItemsPool pool, BoardViewContext context)
    {
        (_pool, _context) = (pool, context);
        context.Manager.Events.NewBoardDataInitialized.Subscribe(() => (_isDue, _picturesAsked) = (true, false));
        context.Screens.ReadyAhead(ReadyPiece);
    }

    /// <summary>The board has been shown, with whatever it found ready.</summary>
    public void Shown() => _isDue = false;

    /// <summary>
    /// An item of a back layer is measured as it comes forward, which may be the first time that its picture is wanted.
    /// </summary>
    public void LoadPictures(BoardData data)
    {
        foreach (var container in data.Containers)
        {
            foreach (var layer in container?.Layers ?? [])
            {
                foreach (int kind in layer.ItemIds)
                {
                    if (kind != SlotValue.Empty)
                        Pictures.LoadAhead(_context.Items.PictureOf(kind));
                }
            }
        }

        _picturesAsked = true;
    }

    private bool ReadyPiece()
    {
        if (!_isDue)
            return false;

        if (!_picturesAsked)
        {
            LoadPictures(_context.Data);
            return true;
        }

        int missing = ItemsInFront(_context.Data) - _pool.IdleCount - _pool.InUse.Count;
        if (missing <= 0)
        {
            _isDue = false;
            return false;
        }

        _pool.Extend(Math.Min(missing, ItemsAPiece));
        return true;
    }

    /// <summary>The items of each shelf's front layer and of the one behind it, empty layers skipped as a shelf does.</summary>
    private static int ItemsInFront(BoardData data)
    {
        int count = 0;
        foreach (var container in data.Containers)
        {
            var layers = container?.Layers ?? [];
            for (int i = layers.Count - 1, shown = 0; i >= 0 && shown < 2; i--)
            {
                int items = layers[i].ItemIds.Count(kind => kind != SlotValue.Empty);
                count += items;
                shown += items > 0 ? 1 : 0;
            }
        }

        return count;
    }
}
