/*
 * Builds two scenes in the same space for the animation to swap: the shield with its cheer, then
 * the ladder row with title, description and continue button. Build reads _winStreakManager and
 * _skipAnimationButton, so the constructor sets both before calling it.
 */
namespace Sorting.Screens;

public sealed partial class UIBehaviour_StreakProtected
{
    private readonly Image _blueGradient = new Image(Backdrops.Wall(Blue)).Stretch();
    /// <summary>
    /// Holds the flare and the shield, so that one tween can shrink both away after each has popped
    /// up by its own scale.
    /// </summary>
    private readonly Node _shieldContentTransform = new();
    private readonly Node _flare = new() { new Glow(1300, Blue.Light), new Rays(1600, White) };
    private readonly Icon _shield = new(ShieldArt.Large, 700);
    private readonly Label _protectedTextView = new(TextStyles.Cheer) { Width = 1300 };
    private readonly Ribbon _titleRibbonTransform = new(Green);
    private readonly Node _winStreakLadderTransform = new();
    private readonly Label _descriptionText = new(TextStyles.On(Blue, 80)) { Width = 1240 };
    private readonly KitButton _buttonContinue = KitButton.Hero().Named("continue");
    /// <summary>
    /// Made in the constructor, since its callback is an instance method, which a field initializer
    /// cannot use.
    /// </summary>
    private readonly TapToSkip _skipAnimationButton;

    private void Build()
    {
        // The button comes into view before the animation ends, while it is not yet interactable;
        // greying would make it change its look in plain sight.
        _buttonContinue.GreysWhenOff = false;
        _buttonContinue.Clicked += ContinueButtonClicked;
        _skipAnimationButton.Hint.Y = 420;
        Veil.Opaque().Add(_blueGradient);
        Body.With(
            _shieldContentTransform.With(_flare, _shield).At(0, 200),
            _protectedTextView.Localized("streak_protected_cheer").At(0, -360),
            _winStreakLadderTransform.With(
                new Rays(1500, White.WithAlpha(0.7f)).At(0, 330),
                new Icon(ShieldArt.Large, 480).At(0, 430),
                Particles.Sparkles(new Vector2(900, 500)).At(0, 430),
                new UIView_WinStreakLadderItem(_winStreakManager) { InitializeAsActive = true }.At(0, -90).Zoomed(1.25f)),
            _titleRibbonTransform.Localized("streak_protected_title").At(0, 960),
            _descriptionText.Localized("streak_protected_description").At(0, -530),
            _buttonContinue.Localized("continue").At(0, -930),
            _skipAnimationButton);
    }
}
