/*
 * Shows the shield count over the configured maximum and opens the more-shields state when
 * pressed. While activated it redraws with each change of the resource variable, and Activated
 * refreshes once itself, so that a change made while it was inactive shows too.
 */
namespace Sorting.Screens;

/// <summary>The shields that the player has, out of the most that come by themselves.</summary>
public sealed class UIView_ShieldsDisplay : UIBehaviour_Component
{
    private readonly ShieldsManager _shieldsManager;
    private readonly CounterPill _pill;
    private readonly UIStateBase _moreShieldsState;

    public UIView_ShieldsDisplay(ShieldsManager shieldsManager, UIStateBase moreShieldsState)
    {
        (_shieldsManager, _moreShieldsState) = (shieldsManager, moreShieldsState);
        _pill = new CounterPill(Icons.Shield, OnPressed) { Name = "shields", Width = 285 };
        Size = _pill.Size;
        Add(_pill);
    }

    public override void Activated()
    {
        base.Activated();
        WhileActivated(_shieldsManager.CurrentResourcesVariable.Subscribe(Refresh));
        Refresh();
    }

    public void Refresh() => _pill.Captioned($"{_shieldsManager.Count}/{_shieldsManager.Config.max}");

    public void OnPressed()
    {
        // Removed before it is activated, so that the state does not stand in the system twice.
        _moreShieldsState.System.RemoveStateIfExists(_moreShieldsState);
        _moreShieldsState.Activate();
    }
}
