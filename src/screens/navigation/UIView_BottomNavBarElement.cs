/*
 * Keeps one tab in step with the state system: a click activates the tab's state, and the look
 * changes only when the system reports its new current state. UpdateView does that work, on
 * activation and after each reported change, and remembers the result in _isSelected so that the
 * icon moves only when the choice changes.
 */
namespace Sorting.Screens;

/// <summary>A tab of the navigation bar, which stands out while its screen shows.</summary>
public sealed class UIView_BottomNavBarElement : UIBehaviour_Component
{
    private const float ActivePosY = 194;
    private const float InactivePosY = 168;
    private const float ActiveIconSide = 206;
    private const float InactiveIconSide = 164;
    private const float AnimationDuration = 0.15f;

    private static readonly TextStyle ActiveLettering = TextStyles.On(Teal, 72);
    private static readonly TextStyle InactiveLettering = TextStyles.Outlined(58, 0x04242C);

    private readonly UIStateBase _activeState;
    private readonly IReadOnlyList<UIStateBase> _possibleStates;
    private readonly Button _button;
    private readonly Icon _icon;
    private readonly Label _title = new Label(InactiveLettering) { Wraps = false, MaxWidth = 410 }.At(Anchors.Bottom, y: 50);
    private readonly Node _selectionView = NavigationArt.ChosenTab();
    /// <summary>
    /// Starts false to match the unselected look that the constructor builds, so the first update
    /// of a chosen tab counts as a change.
    /// </summary>
    private bool _isSelected;

    /// <param name="possibleStates">The screens that show the bar; under any other state the tab stays as it is.</param>
    public UIView_BottomNavBarElement(
        string titleKey, Sprite icon, UIStateBase activeState, IReadOnlyList<UIStateBase> possibleStates)
    {
        (_activeState, _possibleStates) = (activeState, possibleStates);
        Width = 510;
        Height = UIView_BottomNavBar.BarHeight;
        _selectionView.Alpha = 0;
        _icon = new Icon(icon, InactiveIconSide).At(Anchors.Bottom, y: InactivePosY);
        _button = new Button(OnButtonClicked) { _icon, _title.Localized(titleKey) }.Named(titleKey).WithClickSound().Stretch();
        this.With(_selectionView, _button);
    }

    public override void Activated()
    {
        base.Activated();
        WhileActivated(_activeState.System.onStateChanged.Subscribe((_, _) => UpdateView()));
        // Subscribing does not cover changes made while the tab was inactive, so the present state
        // is read once here.
        UpdateView();
    }

    /// <summary>
    /// The icon's move is the one change that takes time; if the tab is disabled halfway, this puts
    /// the icon where the move would have ended.
    /// </summary>
    protected override void OnDisabled() => _icon.Y = _isSelected ? ActivePosY : InactivePosY;

    private void UpdateView()
    {
        // With no current state, or one outside the list, the last choice stands, so a popup
        // opened over the shop leaves the shop tab lit.
        if (_activeState.System.CurrentState is not { } current || !_possibleStates.Contains(current))
            return;

        bool selected = current == _activeState;
        _button.Interactable = !selected;
        if (selected != _isSelected)
        {
            _icon.KillTweens();
            _icon.Size = new Vector2(selected ? ActiveIconSide : InactiveIconSide);
            _icon.MoveYTo(selected ? ActivePosY : InactivePosY, AnimationDuration);
            _title.Style = selected ? ActiveLettering : InactiveLettering;
        }

        _selectionView.Alpha = selected ? 1 : 0;
        _isSelected = selected;
    }

    private void OnButtonClicked()
    {
        if (_activeState.System.CurrentState != _activeState)
            _activeState.Activate();
    }
}
