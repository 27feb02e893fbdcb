namespace Sorting.Screens;

/// <summary>Spends a shield on the ladder streak, and shows that the streak is safe.</summary>
public sealed partial class UIBehaviour_StreakProtected : PopupBehaviour
{
    private const float PopSeconds = 0.4f;

    private static readonly HapticData ShieldUsedHaptic = new(HapticData.PresetType.Success);
    private static readonly AudioData ShieldUsedSound = new(Sounds.Shield);

    private readonly WinStreakManager _winStreakManager;
    private readonly BoolVariable _streakProtectedShown;
    private Tween? _sequence;

    public UIBehaviour_StreakProtected(WinStreakManager winStreak, BoolVariable streakProtectedShown)
    {
        (_winStreakManager, _streakProtectedShown) = (winStreak, streakProtectedShown);
        _skipAnimationButton = new TapToSkip(SkipAnimationButtonClicked);
        Build();
    }

    public void SkipAnimationButtonClicked()
    {
        _sequence?.Complete();
        OfferContinue();
    }

    public void ContinueButtonClicked() => uiSystem.OnBack();

    public void SetupAnimation()
    {
        _shieldContent.Scale = Vector2.One;
        foreach (var view in (Node[])[_titleRibbon, _flare, _shield, _protectedTextView, _winStreakLadder, _buttonContinue])
            view.Scale = Vector2.Zero;
        _titleRibbon.Alpha = _blueGradient.Alpha = _descriptionText.Alpha = _buttonContinue.Alpha = 0;
        _buttonContinue.Interactable = false;
        _skipAnimationButton.Active = true;
    }

    public void ConsumeShieldAndStartAnimation()
    {
        _winStreakManager.ResetWinStreak();
        ShieldUsedHaptic.Play();
        ShieldUsedSound.Play();
        PlayAnimation();
        if (_streakProtectedShown.Value)
            return;

        // The first time, the explanation has just shown the shield.
        _streakProtectedShown.Value = true;
        SkipAnimationButtonClicked();
    }

    public void PlayAnimation() => _sequence = WhileOpen(content.Sequence()
        .Insert(0, PopUp(_flare))
        .Insert(0, PopUp(_shield))
        .Insert(0.4f, PopUp(_protectedTextView))
        .Insert(1.8f, _shieldContent.ScaleTo(0, PopSeconds).Ease(Ease.InBack))
        .Insert(1.8f, _protectedTextView.ScaleTo(0, 0.3f).Ease(Ease.InOutBack))
        .Insert(1.8f, _titleRibbon.FadeTo(1, 0))
        .Insert(1.95f, _titleRibbon.ScaleTo(1, PopSeconds))
        .Insert(2.1f, PopUp(_winStreakLadder))
        .Insert(2.1f, _blueGradient.FadeTo(1, 0))
        .Insert(2.25f, _descriptionText.FadeTo(1, 0.15f))
        .Insert(2.25f, _buttonContinue.FadeTo(1, 0))
        .Insert(2.35f, PopUp(_buttonContinue))
        .OnComplete(OfferContinue));

    protected override void ActivateContent()
    {
        base.ActivateContent();
        SetupAnimation();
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
