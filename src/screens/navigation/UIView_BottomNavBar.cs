namespace Sorting.Screens;

/// <summary>The row of tabs that the home screen, the shop and the collections share.</summary>
public sealed class UIView_BottomNavBar : UIBehaviour_Component
{
    /// <summary>How much of the stage it covers; the chosen tab stands some 40 higher.</summary>
    public const float BarHeight = 256;

    private const float HiddenY = -300;
    private const float SlideSeconds = 0.3f;
    private const float MostBottomOffset = 140;

    private readonly NavigationBarSafeArea _navigationBarSafeArea = new(MostBottomOffset);
    private readonly Node _mainView = new Node { Height = BarHeight, Touchable = true }.Docked(Anchors.Bottom).StretchX();

    public UIView_BottomNavBar(params UIView_BottomNavBarElement[] tabs)
    {
        _mainView.Named("navigation").With(new Image(NavigationArt.Bar).Stretch(), new Row(spacing: 0, tabs).Stretch());
        this.Stretch().With(_navigationBarSafeArea, _mainView);
    }

    public void Show(bool animate) => MoveBar(0, animate, Ease.OutBack);

    public void Hide(bool animate) => MoveBar(HiddenY - _navigationBarSafeArea.BottomOffset, animate, Ease.OutQuad);

    private void MoveBar(float y, bool animate, Ease ease)
    {
        _mainView.KillTweens();
        if (animate)
            _mainView.MoveYTo(y, SlideSeconds).Ease(ease);
        else
            _mainView.Y = y;
    }
}
