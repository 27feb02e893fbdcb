/*
 * Covers the game during start-up and sets the order in which it opens. Once enabled, it waits for
 * the main systems, invokes the game-loaded event, then waits for the theme and fades out. Either
 * wait is skipped if its condition already holds.
 */
namespace Sorting.Screens;

/// <summary>Covers the start-up: announces that the game has loaded, and stays until there is a theme to show.</summary>
public sealed class UIView_LoadingMain : UIBehaviour_Component
{
    private const int TargetFrameRate = 60;
    private const int EdgeGestureWidth = 65;
    private const float FadeSeconds = 0.35f;

    private readonly LarkspinAutoInitializer _initializer;
    private readonly ThemeProgressionManager _chapters;
    private readonly SimpleEvent _onGameLoadedEvent;
    private readonly IScreenService _screen;
    private readonly Node _content = LoadingScreen.Create();

    /// <summary>What shows whenever no screen does.</summary>
    private readonly Node _background = new Box(Teal.Deep) { SortingOrder = CanvasOrders.Background }.Stretch();

    public UIView_LoadingMain(
        LarkspinAutoInitializer initializer, ThemeProgressionManager chapters, SimpleEvent onGameLoadedEvent,
        IScreenService screen)
    {
        (_initializer, _chapters, _onGameLoadedEvent, _screen) = (initializer, chapters, onGameLoadedEvent, screen);
        this.Stretch().With(_background, _content);
    }

    /// <summary>
    /// Turns false when the fade begins, not when it ends, because ThemeLoaded clears the flag
    /// first.
    /// </summary>
    public bool IsLoading => _content.BlocksTouches;

    protected override void OnCreated() => _screen.Configure(TargetFrameRate, multiTouch: false);

    protected override void OnEnabled()
    {
        if (_initializer.MainSystemsInitialized)
            MainSystemInitialized();
        else
            Own(_initializer._mainInitHandled.Subscribe(MainSystemInitialized));
    }

    private void MainSystemInitialized()
    {
        Engine.Current.Guard(DisableEdgeGestures);
        // Invoked before the theme is checked, so its handlers can run while the cover is still
        // up.
        _onGameLoadedEvent.Invoke();
        if (_chapters.ThemeLoaded)
            ThemeLoaded();
        else
            Own(_chapters.OnThemeAssetsLoaded.Subscribe(ThemeLoaded));
    }

    private void DisableEdgeGestures() => _screen.ExcludeEdgeGestures(EdgeGestureWidth);

    private void ThemeLoaded()
    {
        // The theme event can come again for a later theme, and the cover must not fade twice.
        if (!IsLoading)
            return;

        // Lets touches through at once, so the player need not wait out the 0.35 seconds of the
        // fade.
        _content.BlocksTouches = false;
        _content.FadeTo(0, FadeSeconds).Ease(Ease.InQuad).OnComplete(() => _content.Active = false);
    }
}
