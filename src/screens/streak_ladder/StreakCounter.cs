namespace Sorting.Screens;

/// <summary>
/// The ladder streak beside a flame, which comes out only when the streak is lost: it swells, and rolls down like a counter's
/// drum. The rest of the time the chest's bar tells the streak.
/// </summary>
public sealed class StreakCounter : Node
{
    private const float CenterY = 50;
    private const float TopY = 100;
    private const float BottomY = -20;
    private const int BlurLayers = 3;
    private const float BlurFadeDuration = 0.25f;
    private const float BlurSpacing = 0.03f;
    private const float CycleSeconds = 0.1f;
    private const float SwollenScale = 2;
    private const float ShadowSize = 50;
    private const float ShadowOpacity = 0.65f;
    private const int LiftedOrder = 5;

    private static readonly Color BlurColor = White.WithAlpha(0.45f);
    private static readonly AudioData TickSound = new(Sounds.Tick);
    private static readonly AudioData ZeroSound = new(Sounds.Thud);

    // The number rolls in a window of the plate, as on a counter's drum, and its trail stays behind it.
    private readonly Node _window = new Node { Masks = true }.Sized(156, 100).At(44, 0);
    private readonly Node _drum = new Node().At(0, 2 - CenterY);
    private readonly Label _text = Number().Named("lost_streak");
    private readonly Component _textDisplay;
    private readonly SoftShadow _shadow;

    public StreakCounter(IntVariable streak)
    {
        var plate = new Image(Surfaces.Tag).Sized(250, 112);
        _shadow = new SoftShadow(plate, blur: 20) { Color = Night, Alpha = 0, Active = false };
        _text.Add(_textDisplay = new UIText_VariableDisplay_Generic(streak));

        // Baked for the size that it swells to.
        var face = new Node { _shadow, plate, new Icon(Icons.Fire, 144).At(-88, 16), _window.With(_drum.With(_text)) };
        face.Scale = new Vector2(1 / SwollenScale);
        Add(face.Zoomed(SwollenScale));
        Active = false;
    }

    /// <summary>Stops following the streak, and shows this number until it is released.</summary>
    public void Hold(int value)
    {
        Active = true;
        _textDisplay.Active = false;
        _text.Text = $"{value}";
    }

    public void Release()
    {
        KillTweens();
        Scale = Vector2.One;
        SortingOrder = null;
        _text.Y = CenterY;
        _shadow.Active = false;
        _textDisplay.Active = true;
        Active = false;
    }

    public void Swell()
    {
        SortingOrder = LiftedOrder;
        _shadow.Active = true;
        this.ScaleTo(SwollenScale, 0.5f).Ease(Ease.OutBack);
        AnimateShadow(0, 1, 0.25f);
    }

    public void Shrink()
    {
        this.ScaleTo(1, 0.3f).Ease(Ease.InBack);
        AnimateShadow(1, 0, 0.2f);
    }

    /// <summary>Takes a second for a streak of up to 5, and two from 30 on.</summary>
    public IEnumerable<Wait> CountDown(int from, int to)
    {
        float total = 1 + Math.Clamp((from - 5) / 25f, 0, 1);
        for (float elapsed = 0; elapsed < total; elapsed += CycleSeconds)
        {
            Hold((int)MathF.Round(float.Lerp(from, to, elapsed / total)));
            TickSound.Play();
            Run(BlurTrail(_text.Text));
            yield return Wait.For(_text.MoveYTo(BottomY, CycleSeconds / 2).Ease(Ease.InQuad));

            _text.Y = TopY;
            yield return Wait.For(_text.MoveYTo(CenterY, CycleSeconds / 2));
        }

        Hold(0);
        ZeroSound.Play();
        yield return Wait.For(this.ScaleTo(2.3f, 0.15f));
        yield return Wait.For(this.ScaleTo(SwollenScale, 0.1f).Ease(Ease.InQuad));
    }

    private static Label Number() => new(TextStyles.Timer) { Wraps = false, MaxWidth = 130, Y = CenterY };

    private void AnimateShadow(float from, float to, float seconds) =>
        _shadow.Animate(from, to, seconds, ShowShadow).Ease(Ease.Linear);

    private void ShowShadow(float share)
    {
        _shadow.Spread = share * ShadowSize;
        _shadow.Alpha = share * ShadowOpacity;
    }

    private IEnumerator<Wait> BlurTrail(string text)
    {
        for (int layer = 0; layer < BlurLayers; layer++)
        {
            var ghost = Number();
            ghost.Text = text;
            ghost.Color = BlurColor;
            ghost.Position = _text.Position;
            _drum.Insert(0, ghost);
            ghost.FadeTo(0, BlurFadeDuration).Finally(ghost.Destroy);
            yield return Wait.Seconds(BlurSpacing);
        }
    }
}
