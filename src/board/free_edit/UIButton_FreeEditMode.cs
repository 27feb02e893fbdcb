namespace Sorting.Board;

/// <summary>Makes its button choose a free-edit mode, and shows a marker while that mode is on.</summary>
public sealed class UIButton_FreeEditMode(FreeEditModeManager manager, FreeEditMode freeEditModeToApply, Node marker)
    : _ButtonElement
{
    public override void Activated()
    {
        base.Activated();
        Refresh();
        WhileActivated(manager.Mode.Subscribe(Refresh));
    }

    public override void OnButtonClick() => manager.ChangeEditMode(freeEditModeToApply);

    private void Refresh() => marker.Active = manager.Mode.Value == freeEditModeToApply;
}
