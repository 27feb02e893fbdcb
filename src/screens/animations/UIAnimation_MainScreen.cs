/*
 * Moves the home screen's controls out of sight, slides or fades in a ribbon, a text and a button,
 * and returns the controls afterwards. Callers pair HideUI with ShowUI and each Show method with
 * its Hide method, and they time the steps themselves, since these methods start tweens and return
 * at once. The resting positions are cached at construction and used both by ShowUI and by
 * Deactivated, which restores the screen without animation.
 */
namespace Sorting.Screens;

/// <summary>Clears the home screen for an announcement, shows the announcement's pieces, and brings everything back.</summary>
public sealed class UIAnimation_MainScreen : UIBehaviour_Component
{
    private const float Seconds = 0.3f;
    private const float StaggerSeconds = 0.1f;
    private const float AboveY = 300;
    private const float BelowY = -300;
    private const float AsideX = 270;
    private const float OverlayAlpha = 0.7f;
    private const float RibbonY = -400;
    private const float ButtonY = 330;

    private readonly HomeChrome _chrome;
    /// <summary>
    /// Filled once in the constructor, so the views must already stand at their resting places by
    /// then. A view may be listed in only one group and once, because ToDictionary throws on a
    /// duplicate key.
    /// </summary>
    private readonly Dictionary<Node, Vector2> _cachedPositions;
    private readonly Ribbon _ribbonView = new Ribbon(Blue) { Active = false }.At(Anchors.Top, y: RibbonY);
    private readonly Label _descriptionTextView =
        new Label(TextStyles.Title) { Active = false, Width = 1300 }.At(Anchors.Top, y: -700);
    private readonly KitButton _buttonView;
    /// <summary>
    /// The button is built once with a lambda that reads this field at the time of the click, so
    /// ShowButton can change the action without rebuilding the button.
    /// </summary>
    private Action? _onButtonClick;

    public UIAnimation_MainScreen(HomeChrome chrome)
    {
        _chrome = chrome;
        _cachedPositions = chrome.TopViews.Concat(chrome.LeftViews).Concat(chrome.RightViews)
            .ToDictionary(view => view, view => view.Position);
        _buttonView = KitButton.Hero(() => _onButtonClick?.Invoke()).Named("announcement").At(Anchors.Bottom, y: ButtonY);
        _buttonView.Active = false;
        this.Stretch().With(new AnnouncementTitle { _ribbonView, _descriptionTextView }.Stretch(), _buttonView);
    }

    /// <summary>The screen puts it behind the character, who stays in the light.</summary>
    public Node BackgroundOverlay { get; } = new Box(Night) { Active = false, Touchable = true }.Stretch();

    public void ShowRibbon(string text, bool useBlueVersion)
    {
        _ribbonView.Captioned(text).Tone = useBlueVersion ? Blue : Purple;
        SlideIn(_ribbonView, AboveY, RibbonY);
    }

    public void HideRibbon() => SlideOut(_ribbonView, AboveY);

    public void ShowButton(string text, Action onClick)
    {
        _onButtonClick = onClick;
        SlideIn(_buttonView.Captioned(text), BelowY, ButtonY);
    }

    public void HideButton() => SlideOut(_buttonView, BelowY);

    public void ShowDescription(string text)
    {
        _descriptionTextView.Text = text;
        FadeIn(_descriptionTextView, 1);
    }

    public void HideDescription() => FadeOut(_descriptionTextView);

    public void ShowBackgroundOverlay() => FadeIn(BackgroundOverlay, OverlayAlpha);

    public void HideBackgroundOverlay() => FadeOut(BackgroundOverlay);

    public void HideUI()
    {
        // The bar and the play button have no cached position: the bar hides itself and the button
        // shrinks to 0 where it stands.
        _chrome.BottomBarView.Hide(animate: true);
        foreach (var view in _chrome.TopViews)
            Halted(view).MoveYTo(AboveY, Seconds).Ease(Ease.InBack);
        foreach (var view in _chrome.LeftViews)
            Halted(view).MoveXTo(-AsideX, Seconds).Ease(Ease.InBack);
        foreach (var view in _chrome.RightViews)
            Halted(view).MoveXTo(AsideX, Seconds).Ease(Ease.InBack);
        Halted(_chrome.PlayButtonView).ScaleTo(0, Seconds).Ease(Ease.InBack);
    }

    public void ShowUI()
    {
        // Index numbers each group from 0, so the groups start together and stagger within
        // themselves: the first view of each starts at once, the second after 0.1 s, the third
        // after 0.2 s.
        var views = _chrome.TopViews.Index().Concat(_chrome.LeftViews.Index()).Concat(_chrome.RightViews.Index());
        foreach (var (index, view) in views)
            Halted(view).MoveTo(_cachedPositions[view], Seconds).Ease(Ease.OutBack).Delay(index * StaggerSeconds);
        _chrome.BottomBarView.Show(animate: true);
        Halted(_chrome.PlayButtonView).ScaleTo(1, Seconds).Ease(Ease.OutBack);
    }

    /// <summary>Puts everything back at once, so that a sequence cut short leaves a usable home screen.</summary>
    public override void Deactivated()
    {
        base.Deactivated();
        // Tweens are stopped before the position is set, or a running one would move the view away
        // again.
        foreach (var (view, position) in _cachedPositions)
            Halted(view).Position = position;
        Halted(_chrome.PlayButtonView).Scale = Vector2.One;
        _chrome.BottomBarView.Show(animate: false);
        // The hiding tweens may not have finished, so the pieces are switched off directly.
        _ribbonView.Active = _descriptionTextView.Active = _buttonView.Active = BackgroundOverlay.Active = false;
    }

    /// <summary>
    /// Ends the view's running tweens and returns it for chaining, so that an old movement and a
    /// new one do not pull at the same property.
    /// </summary>
    private static Node Halted(Node view)
    {
        view.KillTweens();
        return view;
    }

    private static void SlideIn(Node view, float fromY, float toY)
    {
        // Placed at its starting point before it is made active, so it does not show at an old
        // position first.
        view.Y = fromY;
        view.Active = true;
        Halted(view).MoveYTo(toY, Seconds).Ease(Ease.OutBack);
    }

    /// <summary>
    /// The view stays active until it has left the screen, and is switched off only on completion.
    /// </summary>
    private static void SlideOut(Node view, float y) =>
        view.MoveYTo(y, Seconds).Ease(Ease.InBack).OnComplete(() => view.Active = false);

    private static void FadeIn(Node view, float alpha)
    {
        view.Alpha = 0;
        view.Active = true;
        // Stops a fade-out that is still running, which would otherwise go on towards 0 and switch
        // the view off.
        Halted(view).FadeTo(alpha, Seconds);
    }

    private static void FadeOut(Node view) => Halted(view).FadeTo(0, Seconds).OnComplete(() => view.Active = false);
}

/// <summary>What moves out of the way. Each view is anchored to the edge that it leaves by.</summary>
public sealed record HomeChrome(
    Node[] TopViews, Node[] LeftViews, Node[] RightViews, Node PlayButtonView, UIView_BottomNavBar BottomBarView);
