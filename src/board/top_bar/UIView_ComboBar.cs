/*
 * Mirrors the combo of BonusLevelManager on a bar with a caption. Initialization sets both at
 * once, while a change picks one of three animations by comparing the fill on show with the new
 * progress. The bar's own fill is thus the memory of the last progress, and running tweens have to
 * be finished before it is read.
 */
namespace Sorting.Board;

/// <summary>The multiplier of a bonus level, on a bar that fills towards the next one.</summary>
public sealed class UIView_ComboBar : UIBehaviour_Component
{
    private const float FillSeconds = 0.4f;

    private readonly BoardManager _boardManager;
    private readonly BonusLevelManager _combo;
    private readonly Bar _comboProgressBar = new Bar(Purple).Stretch();

    public UIView_ComboBar(BoardManager boardManager, BonusLevelManager combo)
    {
        (_boardManager, _combo) = (boardManager, combo);
        this.Named("combo").Sized(274, 84).Add(_comboProgressBar);
    }

    public override void Activated()
    {
        base.Activated();
        WhileActivated(_boardManager.Events.ComboInitializedEvent.Subscribe(SetupComboProgressBar));
        WhileActivated(_boardManager.Events.ComboChangedEvent.Subscribe(AnimateComboProgressBar));
    }

    /// <summary>
    /// Disabling may catch the pulses of CelebrateNewTier halfway, which would leave the bar or its
    /// caption at a wrong size.
    /// </summary>
    protected override void OnDisabled() => _comboProgressBar.Scale = _comboProgressBar.Caption.Scale = Vector2.One;

    private void SetupComboProgressBar()
    {
        ShowMultiplier();
        _comboProgressBar.SetFillAmountInstant(_combo.ComboProgress);
    }

    private void AnimateComboProgressBar(bool cancelCombo)
    {
        if (!_boardManager.BoardData.IsBonus)
            return;

        // Completing puts the bar at its final fill before the comparison below. Cut off at 0.4 on
        // its way to 0.6, it would take a new progress of 0.5 for growth.
        KillTweens(complete: true);
        if (cancelCombo)
        {
            FillTo(0, 0.6f).Ease(Ease.InBack);
            ShowMultiplier();
        }
        else if (_comboProgressBar.FillAmount <= _combo.ComboProgress)
        {
            FillTo(_combo.ComboProgress, FillSeconds).Ease(Ease.OutExpo);
        }
        else
        {
            // Progress lower than the fill, such as 0.1 after 0.8, means that a new tier has
            // begun.
            CelebrateNewTier();
        }
    }

    private void CelebrateNewTier() => this.Sequence()
        .Append(FillTo(1, FillSeconds).Ease(Ease.OutExpo))
        .AppendCallback(() =>
        {
            // The multiplier changes at the moment the bar is full. Unless the combo is maxed, the
            // bar restarts from empty.
            _comboProgressBar.SetFillAmountInstant(_combo.ComboMaxed ? 1 : 0);
            ShowMultiplier();
        })
        .Append(_comboProgressBar.Caption.ScaleTo(1.16f, 0.2f).Loops(2, yoyo: true))
        .Append(_comboProgressBar.ScaleTo(0.85f, 0.17f).Loops(2, yoyo: true))
        .Ease(Ease.InQuint);

    /// <summary>
    /// The clamp is needed for Ease.InBack, which first moves backwards: emptying a full bar would
    /// briefly pass 1.
    /// </summary>
    private Tween FillTo(float fill, float seconds) => this.Animate(
        _comboProgressBar.FillAmount, fill, seconds, share => _comboProgressBar.SetFillAmountInstant(Math.Clamp(share, 0, 1)));

    private void ShowMultiplier() => _comboProgressBar.Caption.Text = Localization.Text("combo", _combo.ComboMultiplier);
}
