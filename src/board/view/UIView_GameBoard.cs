namespace Sorting.Board;

/// <summary>Shows the live board: builds its shelves, fits them into its own rectangle, and finds where a drop lands.</summary>
public sealed class UIView_GameBoard : UIBehaviour_Component, IUpdatable
{
    /// <summary>A board whose first and last rows stand still keeps clear of the awning and the counter.</summary>
    private const float BothEndsScale = 0.95f;

    /// <summary>The share of the room's height that a board may take: its end rows may reach a little under the bars.</summary>
    private const float HeightShare = 1.03f;

    private const float SideMargin = 18;

    /// <summary>A board of a few shelves grows, but not into giant furniture.</summary>
    private const float MostZoom = 1.3f;

    /// <summary>Shelves are drawn this far above and below the room, which is well under the bars.</summary>
    private const float Undercut = 100;

    private readonly BoardViewContext _context;
    private readonly Node _window = new Node { Masks = true }.Stretch(Insets.Symmetric(0, -Undercut));
    private readonly Node _movablesParent = new();
    private readonly List<DraggableItemContainer> _draggableItemContainers = [];
    private readonly List<ContainersMover> _containersMovers = [];
    private readonly List<Node> _endedWithBoard = [];
    private readonly NextBoardAhead _ahead;
    private DestructiblesController? _destructiblesController;
    private BoardLayout? _layout;
    private Routine? _fadeIn;

    public UIView_GameBoard(BoardViewContext context)
    {
        _context = context;
        Name = "Board";
        Pool = new DraggableItemsPool(() => new DraggableItem(this, context));
        var draggableItemsPoolParent = new Node { Active = false };
        this.Stretch().With(_window.With(_movablesParent), context.Bursts, draggableItemsPoolParent);
        Pool.Initialize(0, draggableItemsPoolParent);
        _ahead = new NextBoardAhead(Pool, context);

        context.Manager.Events.ItemsMatchedEvent.Subscribe(OnItemsMatched);
        context.Manager.Events.GameplayFinished.Subscribe(context.Butterflies.LandAll);
        context.Manager.ContainerCleared.Subscribe(id => _destructiblesController?.OnContainerCleared(id));
        context.Manager.Tuning.MovingContainerSpeedVariable.Subscribe(OnContainerSpeedVariableChanged);
        context.Manager.Tuning.ItemWidthVariable.Subscribe(ReloadItems);
        context.Manager.Tuning.NextLayerItemsColorVariable.Subscribe(ReloadItems);
        context.Screens.onStateChanged.Subscribe((_, _) => context.DraggedItem.Value?.CancelDrag());
        SafeAreaSystem.Instance.SafeArea.Subscribe(OnSafeAreaChanged);
    }

    public DraggableItemsPool Pool { get; }

    /// <summary>In board order.</summary>
    public IReadOnlyList<DraggableItemContainer> Containers => _draggableItemContainers;

    /// <summary>How much the board has been shrunk or enlarged to fit.</summary>
    public float BoardZoom => _movablesParent.Zoom;

    /// <summary>A board is shown, no item is in the air, no shelf is falling, and no three alike are waiting to vanish.</summary>
    public bool IsSettled => _layout is not null
        && _destructiblesController is not { IsFalling: true }
        && _draggableItemContainers.TrueForAll(container => container.IsSettled);

    public void Initialize(BoardData data)
    {
        Reset();
        _ahead.LoadPictures(data);
        var layout = _layout = new BoardLayout(data);
        RefreshBoardSize();
        SpawnContainers(data, layout);
        _ahead.Shown();
        if (data.DestructiblesEnabled)
        {
            _destructiblesController = new DestructiblesController(this, _context);
            _destructiblesController.CalculatePositions(layout);
        }

        if (_context.Manager.Variables.PlayButtonPressed.Value)
            _fadeIn = Run(BoardEntrance.FadeInContainers(_draggableItemContainers, _context.Manager.Variables.PlayButtonPressed));
    }

    /// <summary>Tears the previous board down.</summary>
    public void Reset()
    {
        _fadeIn?.Kill();
        foreach (var node in _endedWithBoard)
        {
            // A node's tweens, routines and blockers end when it is switched off.
            node.Active = false;
            node.Active = true;
        }

        Pool.ReclaimAll();
        _movablesParent.DestroyChildren();
        _draggableItemContainers.Clear();
        _containersMovers.Clear();
        _destructiblesController = null;
        _layout = null;
    }

    /// <summary>Stops all that is playing at and beneath a node whenever a board is torn down.</summary>
    public void EndWithEachBoard(Node node) => _endedWithBoard.Add(node);

    public void RefreshBoardSize()
    {
        if (_layout is not { Size: { X: > 0, Y: > 0 } needed })
            return;

        float toFitHeight = Height * HeightShare * (_layout.FillsBothEnds ? BothEndsScale : 1) / needed.Y;
        _movablesParent.Zoom = Math.Min(MostZoom, Math.Min(toFitHeight, (Width - (2 * SideMargin)) / needed.X));
    }

    public void Update(float deltaTime)
    {
        foreach (var mover in _containersMovers)
            mover.Move(deltaTime);
    }

    public DraggableItemContainer? GetContainerView(int id) => _draggableItemContainers.Find(container => container.Id == id);

    /// <summary>The view of an item of a front layer, or of the layer behind one.</summary>
    public DraggableItem GetItemView(ContainerLayer layer, int slot)
    {
        var shelf = GetContainerView(layer.ContainerId);
        return (layer == shelf?.TopLayerData ? shelf.GetDraggableItem(slot) : shelf?.GetDraggableItemLayered(slot))
            ?? throw new ArgumentException($"No item is shown in slot {slot} of container {layer.ContainerId}.", nameof(slot));
    }

    /// <summary>Shelf by shelf, the front items and then those behind them.</summary>
    public List<DraggableItem> GetAllDraggableItems() =>
        [.. _draggableItemContainers.SelectMany(container => container.GetAllDraggableItems())];

    /// <summary>The nearest slot to a stage point, or the second nearest when only that one could take an item.</summary>
    public DraggableItemSlot? GetClosestSlot(Vector2 position)
    {
        (DraggableItemSlot? Slot, float Distance) nearest = (null, float.PositiveInfinity), second = nearest;
        foreach (var container in _draggableItemContainers)
        {
            for (int i = 0; !container.Hidden && i < container.Slots.Count; i++)
            {
                var slot = container.Slots[i];
                float distance = Vector2.DistanceSquared(slot.StagePosition, position);
                if (distance < nearest.Distance)
                    (second, nearest) = (nearest, (slot, distance));
                else if (distance < second.Distance)
                    second = (slot, distance);
            }
        }

        bool secondIsTaken = second.Slot is { Frozen: true } or { Occupied: true };
        bool nearestRefuses = nearest.Slot is { Frozen: true } or { LayerOccupied: true };
        return nearestRefuses && !secondIsTaken ? second.Slot : nearest.Slot;
    }

    /// <summary>The slot on which an item let go with the pointer at this place would be dropped; none off the shelves.</summary>
    public DraggableItemSlot? DropSlotAt(Vector2 pointer, DraggableItem item) =>
        Engine.Current.Input.NodeAt(pointer) is DropBounds ? GetClosestSlot(item.Centre) : null;

    public void SetDropBoundsEnabled(bool state) =>
        _draggableItemContainers.ForEach(container => container.SetDropBoundsEnabled(state));

    /// <summary>Lands every item that is still flying into a slot.</summary>
    public void FinishItemsAnimations() => GetAllDraggableItems().ForEach(item => item.FinishSnapIfExist());

    public void ShowHint(int containerId, int slot) => GetContainerView(containerId)?.GetDraggableItem(slot)?.ShowHint();

    public void HideHints() => GetAllDraggableItems().ForEach(item => item.HideHint());

    private void SpawnContainers(BoardData data, BoardLayout layout)
    {
        foreach (var container in data.PresentContainers)
        {
            float width = layout.ArtWidthOf(container);
            var view = container.IsSingle
                ? new DraggableItemContainerSingle(this, _context, container, width)
                : new DraggableItemContainer(this, _context, container, width);
            view.Position = layout.PositionOf(container.Id);
            _draggableItemContainers.Add(view);
            _movablesParent.Add(view);
            view.Initialize(container);
        }

        foreach (var riders in layout.Conveyors)
        {
            var mover = new ContainersMover(_context.Manager.Tuning.MovingContainerSpeedVariable.Value, riders[0].MoveDirection);
            mover.Containers.AddRange(_draggableItemContainers.Where(view => riders.Contains(view.Data)));
            mover.CalculatePositions(inView: _window.Extent / BoardZoom);
            _containersMovers.Add(mover);
        }
    }

    private void OnItemsMatched()
    {
        if (_context.Data.NextContainerToThaw is { } frozen)
            GetContainerView(frozen.Id)?.DecreaseFrozenContainerLives();
    }

    private void OnSafeAreaChanged() => Routine.NextFrame(RefreshBoardSize);

    private void ReloadItems() => GetAllDraggableItems().ForEach(item => item.Looks.Reload());

    private void OnContainerSpeedVariableChanged() =>
        _containersMovers.ForEach(mover => mover.Speed = _context.Manager.Tuning.MovingContainerSpeedVariable.Value);
}
