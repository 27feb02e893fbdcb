/*
 * Shows the assembly's version as the label of a button and, once the QA check answers true,
 * counts quick taps on it to activate the given state. The tap handler is attached only inside
 * that callback, so until then, or when the answer is false, taps count for nothing.
 */
using System.Reflection;

namespace Larkspin;

/// <summary>The version label. On a tester's device, five quick taps on it open a state.</summary>
public sealed class UIView_ApplicationVersion : UIBehaviour_Component
{
    private const int TapsToOpen = 5;
    private const float MostSecondsBetweenTaps = 1;

    private static readonly Vector2 TapArea = new(480, 120);

    private readonly Button _button = new() { Name = "version", PressedScale = 1 };
    private readonly UIStateBase? _activeState;
    private int _taps;
    private double _lastTapTime;

    /// <param name="context">A format that takes the version as its one value.</param>
    public UIView_ApplicationVersion(TextStyle style, UIStateBase? activeState, string context = "v{0}")
    {
        _activeState = activeState;
        Size = TapArea;
        Add(_button.Stretch().With(new Label(style, LocalizationFormatter.Format(context, Version))));
    }

    public static string Version { get; } = typeof(UIView_ApplicationVersion).Assembly
        .GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "";

    protected override void OnCreated() => Facade.Instance.ExecuteLazy<bool>(GamesManagerCommands.IsQADevice, isQADevice =>
    {
        if (isQADevice)
            _button.Clicked += OnTap;
    });

    private void OnTap()
    {
        double now = Engine.Current.RealTime;
        // A gap of up to 1 second extends the run and a longer one restarts it at 1: taps at 10.0,
        // 10.8 and 12.0 count 1, 2, 1.
        _taps = now - _lastTapTime <= MostSecondsBetweenTaps ? _taps + 1 : 1;
        _lastTapTime = now;
        if (_taps < TapsToOpen)
            return;

        // Without this reset, a sixth quick tap would activate the state again.
        _taps = 0;
        _activeState?.Activate();
    }
}
