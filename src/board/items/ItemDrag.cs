/*
 * A press starts the Hold routine, which waits for enough time or movement, picks the item up and
 * then follows the pointer frame by frame. A release ends the drag, or counts as a tap that uses
 * the item's butterfly or bonus. Drops, cancels and hinted moves meet in ProcessSnapAnimations,
 * which flies the item to TargetSnapRect or back to its own slot, where EndSnapSequence seats it.
 * The shared DraggedItem variable tells whether this item is in the hand, so it changes together
 * with the drop bounds and the dragging event.
 */
namespace Sorting.Board;

/// <summary>Turns a press on an item into a drag, and the release into a flight to a new slot or back to the old one.</summary>
internal sealed class ItemDrag(DraggableItem item, UIView_GameBoard board, BoardViewContext context) : Component, IPressHandler
{
    private const float GlintSpacing = 50;

    private Routine? _hold;
    private Tween? _snapSequence;

    /// <summary>In the hand, or flying to a slot.</summary>
    public bool IsAloft => DragStarted || WaitTillSnap;

    private bool DragStarted => context.DraggedItem.Value == item;

    private bool MouseIsHeld => _hold is { IsRunning: true };

    private bool WaitTillSnap => _snapSequence is { IsRunning: true };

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
        // No running hold means that the press was refused or is already over, as when holding a
        // bonus has used it up, so this release must not count as a tap.
        if (!MouseIsHeld)
            return;

        if (pointer.WasCancelled)
        {
            Cancel();
            return;
        }

        _hold?.Kill();

        // A flick can be over within one frame.
        if (!DragStarted && HasTravelled(pointer))
            PickUp(pointer);

        if (DragStarted)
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
        if (DragStarted)
            ProcessSnapAnimations(hintedMove: false);
    }

    public void ProcessSnapAnimations(bool hintedMove)
    {
        _hold?.Kill();
        _snapSequence?.Kill();
        LetGo();
        if (hintedMove)
            item.Lift();

        bool moved = item.TargetSnapRect is not null;
        var slot = item.TargetSnapRect
            ?? item.Container.GetDraggableItemSlot(item) ?? throw new InvalidOperationException("The item has no slot.");
        item.TargetSnapRect = null;
        // Both speeds serve as durations in seconds, so a larger value flies slower; with
        // ReturnToSlotSpeed at 0.4, a hinted move takes 0.2.
        float byHand = moved ? Manager.SnapToSlotSpeed : Manager.ReturnToSlotSpeed;
        float seconds = hintedMove ? Manager.ReturnToSlotSpeed / 2 : byHand;
        BoardSounds.OnDropAudioData.Play();
        item.Looks.Lower(seconds);

        // The slot may be riding a conveyor or falling, so its place is read anew each frame.
        var from = item.StagePosition;
        _snapSequence = this.Animate(0, 1, seconds, share => item.StagePosition = Vector2.Lerp(from, slot.StagePosition, share))
            .OnComplete(() => EndSnapSequence(slot));
        // Only a move to a new slot blocks input, from this moment on; a return to the old slot
        // changes nothing on the board.
        if (moved)
            _snapSequence.Finally(context.Inputs.Block(Blockers.SnapAnimations).Dispose);
    }

    public void FinishSnapIfExist() => _snapSequence?.Complete();

    public void Reset()
    {
        _hold?.Kill();
        _snapSequence?.Kill();
        LetGo();
    }

    protected override void OnDisabled() => LetGo();

    private IEnumerator<Wait> Hold(Pointer pointer)
    {
        for (float held = 0; held < Manager.DragStartHoldTime && !HasTravelled(pointer); held += DeltaTime)
            yield return Wait.NextFrame;

        PickUp(pointer);
        for (float sinceGlint = 0; DragStarted;)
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
        // Follow has already put the item itself under the pointer, so the picture is set back to
        // where the item stood and glides after it.
        item.Looks.Raise(item.FromStage(stood), Manager.SnapToCursorTime, Manager.DraggedItemSize);
        BoardSounds.PickAudioData.Play();
        context.DraggedItem.Value = item;
        AnnounceDragging(true);
    }

    /// <summary>
    /// Shifts by the gap between picture and target: with the centre at y 100, the pointer at 150
    /// and an offset of 20, the item moves by 70.
    /// </summary>
    private void Follow(Pointer pointer) => item.StagePosition += pointer.Position.AddY(Manager.DragOffset) - item.Centre;

    private void EndDrag(Pointer pointer)
    {
        Follow(pointer);
        var slot = board.DropSlotAt(pointer.Position, item);
        // Without an accepting slot TargetSnapRect stays null, which sends the item home.
        if (slot is { IsExitOnly: false })
            slot.TryToSnap(item);
        ProcessSnapAnimations(hintedMove: false);
    }

    private void LetGo()
    {
        if (!DragStarted)
            return;

        context.DraggedItem.Value = null;
        AnnounceDragging(false);
    }

    private void AnnounceDragging(bool dragging)
    {
        board.SetDropBoundsEnabled(dragging);
        Manager.Events.ItemDraggingChangedEvent.Invoke(dragging);
    }

    private void EndSnapSequence(DraggableItemSlot slot)
    {
        item.Zoom = 1;
        slot.Container.PutItemInsideSlot(item, slot.Index, layered: false);
        item.Looks.Land();
        // A true result skips the check for remaining moves here.
        if (!slot.Container.RemoveItemsAndShowNextLayer())
            Manager.CheckIfAnyMovesAvailable();
    }
}
