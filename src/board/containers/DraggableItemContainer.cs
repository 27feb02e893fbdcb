namespace Sorting.Board;

/// <summary>A shelf: the rules of where a drop lands, when three alike vanish, and how the next layer comes forward.</summary>
public partial class DraggableItemContainer : Node
{
    private const float FadeInSeconds = 0.15f;

    private readonly ShelfStock _stock;
    private FrozenObstacle? _frozenObstacle;
    private Tween? _match;

    public DraggableItemContainer(UIView_GameBoard board, BoardViewContext context, ContainerData data, float artWidth)
    {
        (Context, Data) = (context, data);
        Slots = Build(artWidth);
        _stock = new ShelfStock(this, board.Pool, context.Manager, Slots.Count);
    }

    /// <summary>The live board's own record: every change made here is a change of the board.</summary>
    public ContainerData Data { get; private set; }

    public IReadOnlyList<DraggableItemSlot> Slots { get; }

    public int Id => Data.Id;

    public bool IsSingle => Data.IsSingle;

    public bool IsFrozen => Data.FrozenObstacleActive;

    /// <summary>Waiting above a falling-column board, or gone from it.</summary>
    public bool Hidden => !Data.IsVisible;

    public ContainerLayer TopLayerData => Data.CurrentLayer;

    public bool IsMatching => _match is { IsRunning: true };

    public bool IsSettled =>
        !IsMatching && !CanMatch && Array.TrueForAll(_stock.DraggableItemsInSlots, item => item is not { IsBusy: true });

    protected BoardViewContext Context { get; }

    private bool CanMatch => Data.IsPlayable && HaveAllItemsOfTheSameType();

    /// <summary>Binds the shelf to its data, or to the new data of a shuffle, and shows its front two layers afresh.</summary>
    public void Initialize(ContainerData containerData)
    {
        _match?.Kill();
        Data = containerData;
        _stock.InitializeDraggableItems();
        _stock.SetupLockObstacle();
        SetupFrozenObstacle();
        ReloadBackgroundColor();
        OnStockChanged();
    }

    public DraggableItem? GetDraggableItem(int index) => _stock.DraggableItemsInSlots.ElementAtOrDefault(index);

    public DraggableItem? GetDraggableItemLayered(int index) => _stock.DraggableItemsLayered.ElementAtOrDefault(index);

    /// <summary>The front slot that holds the item; for no item, the first free one.</summary>
    public DraggableItemSlot? GetDraggableItemSlot(DraggableItem? item) =>
        Slots.ElementAtOrDefault(Array.IndexOf(_stock.DraggableItemsInSlots, item));

    public IEnumerable<DraggableItem> GetAllDraggableItems() =>
        _stock.DraggableItemsInSlots.Concat(_stock.DraggableItemsLayered).OfType<DraggableItem>();

    public bool AllSlotsEmpty() => ShelfStock.IsEmpty(_stock.DraggableItemsInSlots);

    public bool HaveAllItemsOfTheSameType() => ShelfStock.AreAlike(_stock.DraggableItemsInSlots);

    public bool HaveAllLayeredItemsOfTheSameType() => ShelfStock.AreAlike(_stock.DraggableItemsLayered);

    public bool SameIndexAndContainer(DraggableItem item, int index) => GetDraggableItem(index) == item;

    public virtual void SetDropBoundsEnabled(bool state) => _dropBounds.Touchable = state && !IsFrozen;

    /// <summary>A drop on a taken slot goes to the nearest free one, if there is any.</summary>
    public virtual void TrySnapToFreeSlot(DraggableItem draggedItem, int occupiedSlotIndex)
    {
        int[] choices = occupiedSlotIndex switch
        {
            0 => [1, 2],
            2 => [1, 0],
            _ => draggedItem.StagePosition.X < Slots[1].StagePosition.X ? [0, 2] : [2, 0],
        };
        if (choices.Select(index => Slots[index]).FirstOrDefault(slot => !slot.Occupied) is { } free)
            SnapToSlot(draggedItem, free.Index);
    }

    /// <summary>Makes the move in the data at once; the item's flight follows.</summary>
    public void SnapToSlot(DraggableItem draggedItem, int index)
    {
        if (IsFrozen || SameIndexAndContainer(draggedItem, index))
            return;

        var source = draggedItem.Container;
        Context.Data.PlayerMovesCount++;
        source.FreeSlot(draggedItem);
        _stock.Put(draggedItem, index);
        draggedItem.TargetSnapRect = Slots[index];
        if (source.AllSlotsEmpty())
            source.ShowNextLayer();
    }

    /// <summary>Takes a front item out of the shelf and its data. The view is the caller's to put elsewhere or to pool.</summary>
    public void FreeSlot(DraggableItem item)
    {
        if (GetDraggableItemSlot(item) is { } slot)
            _stock.Take(_stock.DraggableItemsInSlots, TopLayerData, slot.Index);
    }

    /// <summary>The same for an item of the next layer, which is replaced once it is empty.</summary>
    public void FreeLayeredItem(ContainerLayer layer, int index)
    {
        _stock.Take(_stock.DraggableItemsLayered, layer, index);
        if (ShelfStock.IsEmpty(_stock.DraggableItemsLayered))
            RemoveLayeredItems(layer);
        else
            OnStockChanged();
    }

    /// <summary>For a power-up: lifts an item of either layer into the air, out of its cage, the shelf and the data.</summary>
    public void PullOut(DraggableItem item)
    {
        item.UseButterfly();
        item.SetLocked(false);
        item.HideHint();
        item.Lift();
        if (Data.NextLayer is { } behind && Array.IndexOf(_stock.DraggableItemsLayered, item) is >= 0 and var index)
        {
            FreeLayeredItem(behind, index);
            return;
        }

        FreeSlot(item);
        if (AllSlotsEmpty())
            ShowNextLayer();
    }

    /// <summary>Takes the whole next layer out of play, pooling its views, and shows the one behind it.</summary>
    public void RemoveLayeredItems(ContainerLayer layer)
    {
        _stock.Clear(_stock.DraggableItemsLayered, layer);
        _stock.SpawnNextLayer();
        Context.Manager.SaveChanges();
        OnStockChanged();
    }

    /// <summary>To be called once the front layer is empty.</summary>
    public void ShowNextLayer()
    {
        if (Data.NextLayer is null)
        {
            Context.Manager.InvokeContainerCleared(Id);
        }
        else
        {
            _stock.Advance();
            Context.Manager.SaveChanges();
            BoardSounds.LayerAudioData.Play();
        }

        OnStockChanged();
    }

    /// <summary>Starts the match if three alike stand in front, and tells whether one is now under way.</summary>
    public bool RemoveItemsAndShowNextLayer()
    {
        if (IsMatching || !CanMatch)
            return IsMatching;

        var match = this.Sequence();
        _match = match;
        var items = _stock.DraggableItemsInSlots.OfType<DraggableItem>().ToList();
        items.ForEach(item => item.ComeToRest());
        Context.Cheers.ShowCheer(_itemsParent.StagePosition);
        items.ForEach(item => match.Join(item.PlayMatchAnimation(null, keepPivotAndAnchor: false, playStarsAnimation: true)));
        match.OnComplete(() => FinishMatch(items)).Finally(Context.Inputs.Block(Blockers.SnapAnimations).Dispose);
        return true;
    }

    public void DecreaseFrozenContainerLives()
    {
        if (Hidden || !IsFrozen)
            return;

        Data.FrozenObstacleCurrentHealth--;
        _frozenObstacle?.DecreaseFrozenContainerLives(Data.FrozenObstacleCurrentHealth);
        Context.Manager.BoardDataModified = true;
    }

    /// <summary>Free edit: moves the front layer's one cage to the item, or takes it away.</summary>
    public void DebugSetItemLocked(DraggableItem item, bool state)
    {
        if (GetDraggableItemSlot(item) is not { } slot)
            return;

        TopLayerData.LockObstacle = state;
        TopLayerData.LockObstacleUnlocked = !state;
        TopLayerData.LockObstacleSlot = slot.Index;
        _stock.SetupLockObstacle();
    }

    public void SetHidden(bool state) => Alpha = state ? 0 : 1;

    public void FadeIn() => this.FadeTo(1, FadeInSeconds);

    /// <summary>
    /// Three alike that no drop brought together (saved before their match, or just uncovered) match by themselves.
    /// </summary>
    internal void MatchWhenAtRest()
    {
        if (CanMatch)
            After(DraggableItem.SurfacingSeconds, () => RemoveItemsAndShowNextLayer());
    }

    protected virtual void OnStockChanged() => MatchWhenAtRest();

    protected virtual void ReloadBackgroundColor() => BackgroundImage.Color = Context.Themes.ContainerColor;

    private void SetupFrozenObstacle()
    {
        if (IsFrozen && _frozenObstacle is null)
            Add(_frozenObstacle = new FrozenObstacle(this, Context));
    }

    private void FinishMatch(List<DraggableItem> items)
    {
        int kind = items[0].Type;
        items.ForEach(item => item.UseButterfly());
        _stock.Clear(_stock.DraggableItemsInSlots, TopLayerData);
        ShowNextLayer();
        Context.Manager.OnItemsMatched(kind);
    }
}
