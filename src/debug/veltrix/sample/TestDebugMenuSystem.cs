/*
 * Builds two screens when it starts, an invisible opener in the corner and the menu itself, and
 * keeps their nodes until it is destroyed. After that, opening and closing only switch the menu's
 * `Active`. The opener counts taps that follow each other quickly, while the Close button and the
 * back key share one handler.
 */
namespace Veltrix;

/// <summary>Shows how a menu is built with the toolkit. Five quick taps in the top right corner bring it back.</summary>
/// <param name="order">Of its two screens, for a scene that has layers of its own.</param>
public sealed class TestDebugMenuSystem(int order = 0) : Component
{
    private const int ClicksToOpen = 5;
    private const float MostSecondsBetweenClicks = 0.5f;
    private const float BarHeight = 300;

    private static readonly Color Shade = Color.Black.WithAlpha(0.5f);
    private static readonly Vector2 OpenerSize = new(400, 400);
    private static readonly Vector2 FieldSize = new(800, 125);

    private Node? _opener;
    private Node? _debugScreen;
    private int _clicks;
    private Routine? _clicksReset;

    protected override void OnStart()
    {
        _opener = CreateDebugMenuOpener();
        _debugScreen = CreateDebugScreen();
    }

    /// <summary>
    /// Paired with `OnDisabled`, so the back key reaches this component only while it is enabled.
    /// </summary>
    protected override void OnEnabled() => Engine.Current.Input.BackPressed += ClickCloseButton;

    protected override void OnDisabled() => Engine.Current.Input.BackPressed -= ClickCloseButton;

    protected override void OnDestroyed()
    {
        // Both are null if the component is destroyed before it has started.
        _opener?.Destroy();
        _debugScreen?.Destroy();
    }

    private static ButtonWithText TestButton(Color color) =>
        new(() => CoreLogger.Log("Click", LogSeverity.Info), "Test", color: color, textColor: Color.White);

    private Node CreateDebugMenuOpener()
    {
        var corner = new Geometry(null, Anchors.TopRight, Anchors.TopRight, Anchors.TopRight, OpenerSize);
        // The clear colour hides the button but it still takes taps, because `Image` makes its
        // node touchable whatever its colour.
        return Show("DebugMenuOpener", new Button(OnClickOpenButton, color: Color.Clear, geometry: corner));
    }

    private Node CreateDebugScreen()
    {
        var strip = new HorizontalScroll(children: [TestButton(0xFF0000)]);
        var list = new VerticalScroll(children: [TestButton(0x0000FF), new InputField(geometry: new(SizeDelta: FieldSize))]);
        // Forced expansion would give each row a share of at least 1. Without it, only the middle
        // row asks for the spare height and the bars stay at 300.
        var rows = new VerticalGroup(spacing: 0, sizing: new ChildSizing(ForceExpandHeight: false), children:
        [
            new LayoutElement(preferredHeight: BarHeight, children: [new Image(color: Shade, children: [strip])]),
            new LayoutElement(flexibleHeight: 1, children: [list]),
            new LayoutElement(preferredHeight: BarHeight, children: [new ButtonWithText(ClickCloseButton, "Close")]),
        ]);
        return Show("DebugMenu", new Image(color: Shade, children: [rows]));
    }

    private Node Show(string name, Element content)
    {
        var screen = new ScreenWithSafeArea(name, order: order, children: [content]);
        screen.Instantiate();
        return screen.Transform;
    }

    private void OnClickOpenButton()
    {
        // Each tap cancels the pending reset, so the limit applies to the gap between two taps and
        // not to the whole series: five taps 0.4 seconds apart open the menu.
        _clicksReset?.Kill();
        if (++_clicks < ClicksToOpen)
        {
            _clicksReset = After(MostSecondsBetweenClicks, () => _clicks = 0);
            return;
        }

        // Starts the next series from nothing, as the reset was cancelled above and will not do
        // it.
        _clicks = 0;
        _debugScreen?.Active = true;
    }

    private void ClickCloseButton() => _debugScreen?.Active = false;
}
