namespace Sorting.Debug;

/// <summary>Makes some views invisible while a stored flag is set, for clean pictures. They can still be touched.</summary>
public sealed class UIView_DebugHideUI(BoolVariable controlVariable, params Node[] canvasGroup) : UIBehaviour_Component
{
    /// <summary>Follows the flag from its creation on, rather than only while its screen is open.</summary>
    public bool UseAwakeForInitialization { get; init; }

    public override void Activated()
    {
        if (UseAwakeForInitialization)
            return;
        base.Activated();
        WhileActivated(Initialize());
    }

    protected override void OnCreated()
    {
        if (UseAwakeForInitialization)
            Initialize();
    }

    protected override void OnDestroyed() => controlVariable.OnDisplayValueChanged.Unsubscribe(ApplyVisibility);

    private IDisposable Initialize()
    {
        ApplyVisibility();
        return controlVariable.OnDisplayValueChanged.Subscribe(ApplyVisibility);
    }

    private void ApplyVisibility() => Array.ForEach(canvasGroup, view => view.Alpha = controlVariable.Value ? 0 : 1);
}
