namespace Larkspin;

/// <summary>A share from 0 to 1 that moves smoothly to each new value; subclasses draw it.</summary>
public abstract class ProgressBar : Node
{
    private const float FillSeconds = 0.33f;

    private float _fillAmount;
    private float _shown;
    private Tween? _filling;

    /// <summary>Setting it moves the bar there, within 0 to 1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set
        {
            _fillAmount = Math.Clamp(value, 0, 1);
            _filling?.Kill();
            if (IsEnabled)
                _filling = this.Animate(_shown, _fillAmount, FillSeconds, Show).Ease(Ease.Linear);
            else
                Show(_fillAmount);
        }
    }

    public void SetFillAmountInstant(float value)
    {
        _filling?.Kill();
        Show(_fillAmount = value);
    }

    protected abstract void ShowFill(float share);

    protected override void OnDisabled() => Show(_fillAmount);

    private void Show(float share) => ShowFill(_shown = share);
}
