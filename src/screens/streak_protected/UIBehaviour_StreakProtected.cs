/*
 * Spends the shield and plays a timed sequence from the shield to the saved streak, ending with a
 * continue button. ActivateContent puts the views in their starting state, then either consumes
 * the shield and plays or, when resumed, only plays and jumps to the end. The end of the sequence
 * and a tap to skip both lead to OfferContinue, which trades the skip button for the continue
 * button.
 */
namespace Sorting.Screens;

/// <summary>Spends a shield on the ladder streak, and shows that the streak is safe.</summary>
public sealed partial class UIBehaviour_StreakProtected : PopupBehaviour
{
    private const float PopSeconds = 0.4f;

    private static readonly HapticData ShieldUsedHapticData = new(HapticData.PresetType.Success);
    private static readonly AudioData ShieldUsedSound = new(Sounds.Shield);

    private readonly WinStreakManager _winStreakManager;
    private readonly BoolVariable _streakProtectedShownVariable;
    private Tween? _sequence;

    public UIBehaviour_StreakProtected(WinStreakManager winStreak, BoolVariable streakProtectedShown)
    {
        (_winStreakManager, _streakProtectedShownVariable) = (winStreak, streakProtectedShown);
        _skipAnimationButton = new TapToSkip(SkipAnimationButtonClicked);
        Build();
    }

    public void SkipAnimationButtonClicked()
    {
        // OfferContinue only sets fixed values, so it does not matter if completing the sequence
        // calls it as well.
        _sequence?.Complete();
        OfferContinue();
    }

    public void ContinueButtonClicked() => uiSystem.OnBack();

    public void SetupAnimation()
    {
        // An earlier run ends with this scale at 0, which would hide the flare and the shield
        // however far they pop up.
        _shieldContentTransform.Scale = Vector2.One;
        Node[] views = [_titleRibbonTransform, _flare, _shield, _protectedTextView, _winStreakLadderTransform, _buttonContinue];
        foreach (var view in views)
            view.Scale = Vector2.Zero;
        _titleRibbonTransform.Alpha = _blueGradient.Alpha = _descriptionText.Alpha = _buttonContinue.Alpha = 0;
        _buttonContinue.Interactable = false;
        _skipAnimationButton.Active = true;
    }

    public void ConsumeShieldAndStartAnimation()
    {
        _winStreakManager.ResetWinStreak();
        ShieldUsedHapticData.Play();
        ShieldUsedSound.Play();
        PlayAnimation();
        if (_streakProtectedShownVariable.Value)
            return;

        // The first time, the explanation has just shown the shield.
        _streakProtectedShownVariable.Value = true;
        SkipAnimationButtonClicked();
    }

    /// <summary>
    /// The positions are seconds from the start, and a fade of length 0 switches a view on at once.
    /// The last tween starts at 2.35 and takes 0.4, so OfferContinue comes after 2.75 seconds
    /// unless the player skips.
    /// </summary>
    public void PlayAnimation() => _sequence = WhileOpen(content.Sequence()
        .Insert(0, PopUp(_flare))
        .Insert(0, PopUp(_shield))
        .Insert(0.4f, PopUp(_protectedTextView))
        .Insert(1.8f, _shieldContentTransform.ScaleTo(0, PopSeconds).Ease(Ease.InBack))
        .Insert(1.8f, _protectedTextView.ScaleTo(0, 0.3f).Ease(Ease.InOutBack))
        .Insert(1.8f, _titleRibbonTransform.FadeTo(1, 0))
        .Insert(1.95f, _titleRibbonTransform.ScaleTo(1, PopSeconds))
        .Insert(2.1f, PopUp(_winStreakLadderTransform))
        .Insert(2.1f, _blueGradient.FadeTo(1, 0))
        .Insert(2.25f, _descriptionText.FadeTo(1, 0.15f))
        .Insert(2.25f, _buttonContinue.FadeTo(1, 0))
        .Insert(2.35f, PopUp(_buttonContinue))
        .OnComplete(OfferContinue));

    protected override void ActivateContent()
    {
        base.ActivateContent();
        SetupAnimation();
        // A resumed popup must not reach ResetWinStreak again, or one loss would be handled twice.
        if (!IsResumed)
        {
            ConsumeShieldAndStartAnimation();
            return;
        }

        PlayAnimation();
        SkipAnimationButtonClicked();
    }

    private static Tween PopUp(Node view) => view.ScaleTo(1, PopSeconds).Ease(Ease.OutBack);

    private void OfferContinue()
    {
        _buttonContinue.Interactable = true;
        _skipAnimationButton.Active = false;
    }
}
