namespace Sorting.Screens;

/// <summary>The bulbs round the wheel, which flash in turn: slowly at rest, and with the wheel's speed in a spin.</summary>
public sealed class WheelLights : UIBehaviour_Component
{
    private const float IdleStepDelay = 0.22f;
    private const float SpinStepDelayMin = 0.03f;
    private const float SpinStepDelayMax = 0.18f;
    private const float FadeInDuration = 0.08f;
    private const float IdleFadeOutDuration = 0.35f;
    private const float SpinFadeOutDuration = 0.18f;
    private const float DimAlpha = 0.2f;
    private const float ScalePeak = 1.2f;

    private readonly Image[] _lights = [.. Enumerable.Range(0, WheelArt.Bulbs).Select(CreateLight)];
    private Tween? _speed;

    public WheelLights() => AddRange(_lights);

    public float CurrentStepDelay { get; private set; } = IdleStepDelay;

    public override void Activated()
    {
        base.Activated();
        ResetLights();
        WhileActivated(Run(ChaseLoop()));
    }

    public override void Deactivated()
    {
        base.Deactivated();
        ResetLights();
    }

    /// <summary>Quickens the chase for the first span of seconds and slows it for the second.</summary>
    public void FollowSpin(float firstDuration, float lastDuration)
    {
        _speed?.Kill();
        _speed = this.Sequence()
            .Append(this.Animate(SpinStepDelayMax, SpinStepDelayMin, firstDuration, SetStepDelay).Ease(Ease.InQuad))
            .Append(this.Animate(SpinStepDelayMin, SpinStepDelayMax, lastDuration, SetStepDelay).Ease(Ease.OutCubic))
            .OnComplete(() => SetStepDelay(IdleStepDelay));
    }

    // Anticlockwise, as the wheel turns.
    private static Image CreateLight(int index) => new(WheelArt.LitBulb)
    {
        Position = UIView_WheelOfFortune.OnOrbit(WheelArt.BulbOrbit, -index * 360f / WheelArt.Bulbs),
        Zoom = 1.25f,
    };

    private void SetStepDelay(float seconds) => CurrentStepDelay = seconds;

    private IEnumerator<Wait> ChaseLoop()
    {
        for (int index = 0; ; index = (index + 1) % _lights.Length)
        {
            Flash(_lights[index]);
            yield return Wait.Seconds(CurrentStepDelay);
        }
    }

    private void Flash(Image light)
    {
        float fadeIn = Math.Min(FadeInDuration, CurrentStepDelay / 2);
        float fadeOut = CurrentStepDelay < IdleStepDelay ? SpinFadeOutDuration : IdleFadeOutDuration;
        light.KillTweens();
        light.Sequence()
            .Append(light.FadeTo(1, fadeIn))
            .Join(light.ScaleTo(ScalePeak, fadeIn).Ease(Ease.OutBack))
            .Append(light.FadeTo(DimAlpha, fadeOut).Ease(Ease.InQuad))
            .Join(light.ScaleTo(1, fadeOut).Ease(Ease.InQuad));
    }

    private void ResetLights()
    {
        _speed?.Kill();
        CurrentStepDelay = IdleStepDelay;
        foreach (var light in _lights)
        {
            light.KillTweens();
            light.Alpha = DimAlpha;
            light.Scale = Vector2.One;
        }
    }
}
