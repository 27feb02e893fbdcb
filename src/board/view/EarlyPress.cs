namespace Sorting.Board;

/// <summary>
/// A fast hand reaches the next item while the last one is still snapping and input is blocked. If that press is still held
/// when the block ends, it is played again, so that the player never has to press twice.
/// </summary>
internal sealed class EarlyPress(BoardManager manager) : Component
{
    private Routine? _waiting;

    private ProcessesVariable Blocks => manager.Variables.InputBlockers;

    protected override void OnEnabled() => Own(manager.Events.InputBlockerPressedEvent.Subscribe(() =>
    {
        _waiting?.Kill();
        if (Blocks.Names.All(name => name == Blockers.SnapAnimations))
            _waiting = Run(PressAgain(Engine.Current.Input));
    }));

    private IEnumerator<Wait> PressAgain(Input input)
    {
        var pointer = input.Pointer;
        yield return Wait.Until(() => Blocks.IsEmpty || !pointer.IsDown);

        if (pointer.IsDown && input.NodeAt(pointer.PressPosition)?.FindAbove<DraggableItem>() is not null)
        {
            input.PostPress(pointer.PressPosition);
            input.PostMove(pointer.Position);
        }
    }
}
