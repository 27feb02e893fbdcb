namespace Sorting.Board;

/// <summary>Turns a press on an item into a drag, and the release into a flight to a new slot or back to the old one.</summary>
internal sealed class ItemDrag(DraggableItem item, UIView_GameBoard board, BoardViewContext context) : Component, IPressHandler
{
    private const float GlintSpacing = 50;

    private Routine? _hold;
    private Tween? _snap;

    /// <summary>In the hand, or flying to a slot.</summary>
    public bool IsAloft => IsDragged || _snap is { IsRunning: true };

    private bool IsDragged => context.DraggedItem.Value == item;

    private BoardManager Manager => context.Manager;

    public void OnPressed(Pointer pointer)
    {
        if (IsAloft || item.ApplyFreeEdit())
            return;

        context.Timers.StartGameplayTimer();
        _hold = Run(Hold(pointer));
    }

    public void OnReleased(Pointer pointer)
    {
        if (_hold is not { IsRunning: true })
            return;

        if (pointer.WasCancelled)
        {
            Cancel();
            return;
        }

        _hold.Kill();

        // A flick can be over within one frame.
        if (!IsDragged && HasTravelled(pointer))
            PickUp(pointer);

        if (IsDragged)
        {
            EndDrag(pointer);
        }
        else
        {
            item.UseButterfly();
            item.UseBonus();
        }
    }

    public void Cancel()
    {
        _hold?.Kill();
        if (IsDragged)
            ProcessSnapAnimations(hintedMove: false);
    }

    public void ProcessSnapAnimations(bool hintedMove)
    {
        _hold?.Kill();
        _snap?.Kill();
        LetGo();
        if (hintedMove)
            item.Lift();

        bool moved = item.TargetSlot is not null;
        var slot = item.TargetSlot
            ?? item.Container.GetDraggableItemSlot(item) ?? throw new InvalidOperationException("The item has no slot.");
        item.TargetSlot = null;
        float byHand = moved ? Manager.SnapToSlotSpeed : Manager.ReturnToSlotSpeed;
        float seconds = hintedMove ? Manager.ReturnToSlotSpeed / 2 : byHand;
        BoardSounds.Drop.Play();
        item.Looks.Lower(seconds);

        // The slot may be riding a conveyor or falling, so its place is read anew each frame.
        var from = item.StagePosition;
        _snap = this.Animate(0, 1, seconds, share => item.StagePosition = Vector2.Lerp(from, slot.StagePosition, share))
            .OnComplete(() => EndSnapSequence(slot));
        if (moved)
            _snap.Finally(context.Inputs.Block(Blockers.SnapAnimations).Dispose);
    }

    public void FinishSnapIfExist() => _snap?.Complete();

    public void Reset()
    {
        _hold?.Kill();
        _snap?.Kill();
        LetGo();
    }

    protected override void OnDisabled() => LetGo();

    private IEnumerator<Wait> Hold(Pointer pointer)
    {
        for (float held = 0; held < Manager.DragStartHoldTime && !HasTravelled(pointer); held += DeltaTime)
            yield return Wait.NextFrame;

        PickUp(pointer);
        for (float sinceGlint = 0; IsDragged;)
        {
            var before = item.Position;
            Follow(pointer);
            item.Looks.Lean(item.X - before.X, DeltaTime);
            sinceGlint += Vector2.Distance(item.Position, before);
            if (sinceGlint > GlintSpacing)
            {
                context.Bursts.Trail(item.Centre);
                sinceGlint = 0;
            }

            yield return Wait.NextFrame;
        }
    }

    private bool HasTravelled(Pointer pointer) =>
        Vector2.Distance(pointer.PressPosition, pointer.Position) > Manager.DragStartDistance;

    private void PickUp(Pointer pointer)
    {
        item.UseButterfly();
        if (item.IsBonus)
        {
            item.UseBonus();
            return;
        }

        item.Lift();
        var stood = item.StagePosition;
        Follow(pointer);
        item.Looks.Raise(item.FromStage(stood), Manager.SnapToCursorTime, Manager.DraggedItemSize);
        BoardSounds.Pick.Play();
        context.DraggedItem.Value = item;
        AnnounceDragging(true);
    }

    private void Follow(Pointer pointer) => item.StagePosition += pointer.Position.AddY(Manager.DragOffset) - item.Centre;

    private void EndDrag(Pointer pointer)
    {
        Follow(pointer);
        if (Engine.Current.Input.NodeAt(pointer.Position) is DropBounds
            && board.GetClosestSlot(item.Centre) is { IsExitOnly: false } slot)
            slot.TryToSnap(item);
        ProcessSnapAnimations(hintedMove: false);
    }

    private void LetGo()
    {
        if (!IsDragged)
            return;

        context.DraggedItem.Value = null;
        AnnounceDragging(false);
    }

    private void AnnounceDragging(bool dragging)
    {
        board.SetDropBoundsEnabled(dragging);
        Manager.Events.ItemDraggingChanged.Invoke(dragging);
    }

    private void EndSnapSequence(DraggableItemSlot slot)
    {
        item.Zoom = 1;
        slot.Container.PutItemInsideSlot(item, slot.Index, layered: false);
        item.Looks.Land();
        if (!slot.Container.RemoveItemsAndShowNextLayer())
            Manager.CheckIfAnyMovesAvailable();
    }
}
