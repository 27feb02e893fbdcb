namespace Sorting.Board;

/// <summary>Runs the watch for an idle player while its screen is open, and tells it of every touch and key.</summary>
public sealed class UIView_IdleHints(IdleHintsManager idleHints) : ScreenComponent
{
    public override void Activated()
    {
        base.Activated();
        idleHints.StartMonitoring();
        Engine.Current.Input.PointerPressed += OnInput;
        Engine.Current.Input.KeyPressed += OnInput;
    }

    public override void Deactivated()
    {
        base.Deactivated();
        idleHints.StopMonitoring();
        Engine.Current.Input.PointerPressed -= OnInput;
        Engine.Current.Input.KeyPressed -= OnInput;
    }

    private void OnInput<T>(T _) => idleHints.HandleInput();
}
