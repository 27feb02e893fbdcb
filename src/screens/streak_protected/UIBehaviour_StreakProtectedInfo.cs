/*
 * Explains shields on two screens in one popup: a teaser with an unlock button, then the rules
 * with a continue button. ActivateContent starts at the teaser and records the tutorial as
 * started, UnlockButtonClicked swaps the screens and records it as shown, and
 * ContinueButtonClicked closes the popup and activates the state it was given.
 */
namespace Sorting.Screens;

/// <summary>Introduces shields, the first time that one is about to save a streak.</summary>
public sealed class UIBehaviour_StreakProtectedInfo : PopupBehaviour
{
    private const float FlareDegreesPerSecond = 3;

    private readonly ShieldsManager _shieldsManager;
    private readonly UIStateBase _streakProtectedState;
    private readonly Node _firstScreen;
    private readonly Node _secondScreen;

    public UIBehaviour_StreakProtectedInfo(ShieldsManager shields, UIStateBase streakProtectedState)
    {
        (_shieldsManager, _streakProtectedState) = (shields, streakProtectedState);
        _firstScreen = new Node
        {
            new Glow(1300, Blue.Light).At(0, 100),
            new Rays(1600, White) { DegreesPerSecond = FlareDegreesPerSecond }.At(0, 100),
            new Icon(ShieldArt.Large, 700).At(0, 100),
            new Ribbon(Purple).Localized("new_feature").At(0, 998),
            new Label(TextStyles.Title) { Width = 1300 }.Localized("shields_info_title").At(0, 698),
            new Label(TextStyles.Button) { Width = 1240 }.Localized("shields_info_teaser").At(0, -520),
            KitButton.Hero(UnlockButtonClicked).Named("unlock").Localized("unlock").At(0, -930),
        };
        _secondScreen = new Popup("shields_info_title", onClose: null)
        {
            new HowToStep(Icons.BrokenHeart, "shields_info_loss"),
            new HowToStep(Icons.Shield, "shields_info_use"),
            new HowToStep(Icons.Fire, "shields_info_refill"),
            new KitButton(Green, ContinueButtonClicked).Named("continue").Localized("continue"),
        }.With(new UIAnimatable());
        Veil.Opaque();
        Body.With(_firstScreen, _secondScreen);
        // The search runs over Body, so it has to come after both screens are added. With
        // includeInactive, a hidden screen does not drop out of the list.
        Animateables = [.. Body.FindAll<UIAnimatable>(includeInactive: true)];
    }

    public IReadOnlyList<UIAnimatable> Animateables { get; }

    public void UnlockButtonClicked()
    {
        _firstScreen.Active = false;
        // Done before the loop, so that the elements open on an active screen.
        _secondScreen.Active = true;
        foreach (var (index, element) in Animateables.Index())
            element.Open(index, time);
        _shieldsManager.SetTutorialShieldsShown();
    }

    public void ContinueButtonClicked()
    {
        // Going back comes first, so that it applies to this popup and not to the state activated
        // next.
        uiSystem.OnBack();
        _streakProtectedState.Activate();
    }

    protected override void ActivateContent()
    {
        // Set before the base call, so that a popup last left on the second screen wakes at the
        // teaser again.
        _firstScreen.Active = true;
        _secondScreen.Active = false;
        _shieldsManager.SetTutorialShieldsStarted();
        base.ActivateContent();
    }
}
