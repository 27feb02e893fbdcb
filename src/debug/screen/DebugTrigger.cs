namespace Sorting.Debug;

/// <summary>Two invisible areas near the top corners. Five taps on the left, then five on the right, open a state.</summary>
public sealed class DebugTrigger : UIBehaviour
{
    private const int TapsPerArea = 5;

    /// <summary>Under the top bar's buttons and over the highest shelf, where no screen has a control.</summary>
    private const float AreaTop = -200;

    private static readonly Vector2 AreaSize = new(320, 110);

    private readonly UIStateBase _debugState;
    private int _first;
    private int _second;

    public DebugTrigger(UIStateBase debugState)
    {
        (_debugState, FixedOrder, Transition) = (debugState, CanvasOrders.Banner, new InstantTransition());
        content.With(
            new Button(IncrementFirst) { Name = "debug_first", Size = AreaSize }.Docked(Anchors.TopLeft, y: AreaTop),
            new Button(IncrementSecond) { Name = "debug_second", Size = AreaSize }.Docked(Anchors.TopRight, y: AreaTop));
    }

    private static bool IsQADevice => Facade.Instance.Execute<bool>(GamesManagerCommands.IsQADevice);

    public void IncrementFirst()
    {
        if (IsQADevice)
            (_first, _second) = (_first + 1, 0);
    }

    public void IncrementSecond()
    {
        if (!IsQADevice)
            return;

        if (_first < TapsPerArea)
        {
            _first = _second = 0;
        }
        else if (++_second == TapsPerArea)
        {
            _first = _second = 0;
            _debugState.Activate();
        }
    }
}
