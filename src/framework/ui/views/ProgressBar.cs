namespace Larkspin;

/// <summary>A bar whose filling slides in from the left. A subclass may show the share in its own way.</summary>
public class ProgressBar : Node
{
    private const float FillSeconds = 0.33f;

    private readonly Node? _fillBar;
    private float _fillAmount;
    private float _shown;
    private Tween? _filling;

    public ProgressBar(Node fillBar)
    {
        Masks = true;
        Add(_fillBar = fillBar.Stretch());
        Slide(fillBar, 0);
    }

    protected ProgressBar()
    {
    }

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

    protected virtual void ShowFill(float share)
    {
        if (_fillBar is not null)
            Slide(_fillBar, share);
    }

    protected override void OnDisabled() => Show(_fillAmount);

    private static void Slide(Node fillBar, float share) =>
        (fillBar.AnchorMin, fillBar.AnchorMax) = (new Vector2(share - 1, 0), new Vector2(share, 1));

    private void Show(float share) => ShowFill(_shown = share);
}
