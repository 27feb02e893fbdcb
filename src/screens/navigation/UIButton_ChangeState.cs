namespace Sorting.Screens;

/// <summary>Has its button open a state, unless that state is the current one.</summary>
public sealed class UIButton_ChangeState(UIStateBase state) : _ButtonElement
{
    public override void OnButtonClick()
    {
        base.OnButtonClick();
        if (state.System.CurrentState != state)
            state.Activate();
    }
}
