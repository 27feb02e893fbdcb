namespace Sorting.Board;

/// <summary>One item on the board: what it is, where it belongs, and what a touch sets off besides a drag.</summary>
public sealed class DraggableItem : Node
{
    public const float SurfacingSeconds = 0.2f;

    private const float BonusShrinkSeconds = 0.5f;
    private const float BonusGrantSeconds = 0.75f;

    /// <summary>A press anywhere in the slot's share of the shelf picks the item up.</summary>
    private static readonly Vector2 ClickableSize = new Vector2(ShelfArt.SlotPitch, ShelfArt.Height - 16) * Art.Units;

    private readonly UIView_GameBoard _board;
    private readonly BoardViewContext _context;
    private readonly Node _clickableAreaView = new Node { Size = ClickableSize }.At(0, 14);
    private readonly ItemDrag _drag;
    private DraggableItemContainer? _container;
    private Tween? _moveToTopLayerSequence;
    private bool _bonusUsed;

    public DraggableItem(UIView_GameBoard board, BoardViewContext context)
    {
        (_board, _context) = (board, context);
        Size = ItemLooks.Box;
        this.With(_clickableAreaView, Looks = new ItemLooks(context.Manager.Tuning), _drag = new ItemDrag(this, board, context));
    }

    /// <summary>Names its place (shelf, layer and slot), and so changes when it is moved.</summary>
    public int Id { get; private set; }

    /// <summary>Its kind, or its <see cref="BonusType"/>. Setting it changes the picture, not the board's data.</summary>
    public int Type
    {
        get;
        set
        {
            field = value;
            ReloadMysteryItemViews();
        }
    }

    public DraggableItemContainer Container
    {
        get => _container ?? throw new InvalidOperationException("An idle item belongs to no shelf.");
        internal set => _container = value;
    }

    /// <summary>The slot that has just accepted it; none sends it back to its own.</summary>
    public DraggableItemSlot? TargetSnapRect { get; internal set; }

    public ItemLooks Looks { get; }

    public Image ItemIcon => Looks.Icon;

    public bool IsBonus => SlotValue.IsBonus(Type);

    public bool IsTimeBonus => Type == (int)BonusType.extra_time;

    public bool IsMysteryItem { get; private set; }

    public bool IsButterfly => Looks.Butterfly is not null;

    public bool IsLocked => Looks.IsCaged;

    /// <summary>In the hand, on its way to a slot, or a bonus that is being used up.</summary>
    public bool IsBusy => _drag.IsAloft || _bonusUsed;

    /// <summary>Whether a press reaches it.</summary>
    public bool RaycastTarget { get => _clickableAreaView.Touchable; set => _clickableAreaView.Touchable = value; }

    /// <summary>The middle of its picture on the stage.</summary>
    public Vector2 Centre => ToStage(Rect.At(Anchors.Bottom).AddY(Looks.CentreHeight));

    private BoardData Data => _context.Data;

    private BoardManager Manager => _context.Manager;

    public void CancelDrag() => _drag.Cancel();

    public void ProcessSnapAnimations(bool hintedMove) => _drag.ProcessSnapAnimations(hintedMove);

    public void FinishSnapIfExist() => _drag.FinishSnapIfExist();

    public void ShowHint() => Looks.ItemHintEffect.StartHighlight();

    public void HideHint() => Looks.ItemHintEffect.StopHighlight();

    /// <summary>Picks it out with a white outline and a deep shadow, as when it is in the air.</summary>
    public void SetSoftShadowEnabled(bool state)
    {
        HideHint();
        Looks.IsLifted = state;
    }

    public void SetInSlot()
    {
        RaycastTarget = !IsLocked;
        Looks.IsLayered = Looks.IsLifted = false;
    }

    public void SetLayered() => Looks.IsLayered = true;

    public void SetLocked(bool state)
    {
        Looks.SetCaged(state, OnClickedWhenLocked);
        RaycastTarget = !state;
    }

    /// <summary>Moves it, in place and at its size, onto the layer above the board.</summary>
    public void Lift()
    {
        _moveToTopLayerSequence?.Complete();
        RaycastTarget = false;
        Reparent(_context.DraggingParent);
        Zoom = _board.BoardZoom;
        Looks.IsLifted = true;
    }

    /// <summary>A mystery item shows what it is as it goes.</summary>
    public Sequence PlayMatchAnimation(Action? onComplete, bool keepPivotAndAnchor, bool playStarsAnimation)
    {
        RaycastTarget = false;
        Looks.Art = ItemArt.Of(_context.Items.PictureOf(Type));
        SetSoftShadowEnabled(true);
        return _context.MatchAnimations.PlayAnimation(this, onComplete, keepPivotAndAnchor, playStarsAnimation);
    }

    /// <summary>Hides a bonus item until the win streak's animation delivers it, and then pops it in.</summary>
    public void SetBonusVisible(bool state)
    {
        Looks.KillTweens();
        Looks.Scale = Vector2.Zero;
        if (!state)
            return;

        _context.MatchAnimations.PlayAnimation(this, null, keepPivotAndAnchor: true, playStarsAnimation: false);
        Looks.ScaleTo(1, 0.3f).Ease(Ease.OutBack).Delay(0.1f);
    }

    public void UseBonus()
    {
        if (!IsBonus || _bonusUsed)
            return;

        _bonusUsed = true;
        RaycastTarget = false;
        if (!IsTimeBonus)
        {
            GrantBonus();
            return;
        }

        _context.Flights.PlayTimeBonusAnimation(Centre);
        _context.Bursts.Sparkle(Centre);
        Looks.ScaleTo(0, BonusShrinkSeconds).Ease(Ease.InBack);
        After(BonusGrantSeconds, GrantBonus);
    }

    public void UseButterfly()
    {
        if (Looks.ReleaseButterfly() is not { } from)
            return;

        _context.Flights.PlayButterflyAnimation(from);
        _context.Bursts.Sparkle(from);
        int id = Id;
        _context.Butterflies.Start(() => Manager.CollectButterfly(id));
    }

    internal void Initialize(DraggableItemContainer container, int id, int type)
    {
        (Container, Id) = (container, id);
        IsMysteryItem = Data.MysteryIds.Contains(id);
        Type = type;
        if (Data.ButterfliesIds.Contains(id))
            Looks.SetupButterfly();
        if (IsBonus)
            Looks.SetupBonusGlow();
    }

    internal void AnimateMoveToTopLayer(int slot)
    {
        var from = Position;
        Container.PutItemInsideSlot(this, slot, layered: false);
        var to = Position;
        Position = from;
        _moveToTopLayerSequence =
            this.Sequence().Append(this.MoveTo(to, SurfacingSeconds)).Join(Looks.ComeForward(SurfacingSeconds));
    }

    /// <summary>Ends whatever flight it is on, so that it stands in its slot.</summary>
    internal void ComeToRest()
    {
        _moveToTopLayerSequence?.Complete();
        CancelDrag();
        FinishSnapIfExist();
    }

    /// <summary>The board marks mystery items and butterflies by place, so the marks move with the item.</summary>
    internal void MoveToId(int id)
    {
        LeaveId();
        if (IsMysteryItem)
            Data.MysteryIds = [.. Data.MysteryIds, id];
        if (IsButterfly)
            Data.ButterfliesIds = [.. Data.ButterfliesIds.Select(marked => marked == Id ? id : marked)];
        Id = id;
    }

    /// <summary>Whatever comes to stand in its place must not inherit its mystery.</summary>
    internal void LeaveId()
    {
        if (IsMysteryItem)
            Data.MysteryIds = [.. Data.MysteryIds.Where(marked => marked != Id)];
    }

    /// <summary>In free-edit mode a press removes the item or toggles its cage; false in ordinary play.</summary>
    internal bool ApplyFreeEdit()
    {
        if (_context.FreeEditMode == FreeEditMode.Disabled)
            return false;

        BoardSounds.FreeEditAudioData.Play();
        if (_context.FreeEditMode == FreeEditMode.Remove && !IsLocked)
        {
            _context.Bursts.PlayFlyingItemAnimation(Looks.Art.Lifted, StagePosition, _board.BoardZoom);
            LeaveBoard();
        }
        else
        {
            Container.DebugSetItemLocked(this, !IsLocked);
        }

        Manager.SaveChanges();
        return true;
    }

    internal void Reset()
    {
        _drag.Reset();
        Looks.Reset();
        Dock = Anchors.Center;
        Position = Vector2.Zero;
        Scale = Vector2.One;
        Zoom = 1;
        Rotation = 0;
        Alpha = 1;
        _container = null;
        TargetSnapRect = null;
        Id = 0;
        IsMysteryItem = false;
        _bonusUsed = false;
        RaycastTarget = false;
    }

    private void ReloadMysteryItemViews() => Looks.Art = ItemArt.Of(_context.Items.PictureOf(Type), IsMysteryItem);

    private void OnClickedWhenLocked()
    {
        UseButterfly();
        ApplyFreeEdit();
    }

    private void GrantBonus()
    {
        Manager.UseBonus(Type);
        LeaveBoard();
    }

    private void LeaveBoard()
    {
        var container = Container;
        container.FreeSlot(this);
        _board.Pool.InsertObject(this);
        if (container.AllSlotsEmpty())
            container.ShowNextLayer();
        Manager.CheckIfGameCompleted();
    }
}
