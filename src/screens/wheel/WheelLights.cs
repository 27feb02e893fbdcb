/*
 * Runs a chase of flashes round the bulbs. ChaseLoop starts one flash per step in _flashes and
 * waits CurrentStepDelay, while Update ages the flashes and paints their alpha and scale.
 * FollowSpin animates that delay, so the chase follows the wheel without knowing its angle.
 * ResetLights returns all of this to rest on activation and deactivation.
 */
namespace Sorting.Screens;

/// <summary>The bulbs round the wheel, which flash in turn: slowly at rest, and with the wheel's speed in a spin.</summary>
public sealed class WheelLights : UIBehaviour_Component, IUpdatable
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
    /// <summary>
    /// One entry per bulb, null when it is not flashing. Each flash keeps its own fade times, so a
    /// change of pace does not bend one already under way.
    /// </summary>
    private readonly (float Age, float FadeIn, float FadeOut)?[] _flashes = new (float, float, float)?[WheelArt.Bulbs];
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
        // The delay goes from 0.18 s down to 0.03 s and back, then to the idle 0.22 s.
        _speed = this.Sequence()
            .Append(this.Animate(SpinStepDelayMax, SpinStepDelayMin, firstDuration, SetStepDelay).Ease(Ease.InQuad))
            .Append(this.Animate(SpinStepDelayMin, SpinStepDelayMax, lastDuration, SetStepDelay).Ease(Ease.OutCubic))
            .OnComplete(() => SetStepDelay(IdleStepDelay));
    }

    // Not tweens, which would make garbage for as long as the wheel stands idle.
    public void Update(float deltaTime)
    {
        for (int i = 0; i < _lights.Length; i++)
        {
            if (_flashes[i] is not var (age, fadeIn, fadeOut))
                continue;

            age += deltaTime;
            // A finished flash is cleared, but its bulb is still painted below this once.
            _flashes[i] = age < fadeIn + fadeOut ? (age, fadeIn, fadeOut) : null;
            // The fade-out factor multiplies the fade-in below. When age equals fadeIn both are 1,
            // so the bulb has full alpha and a scale of 1.2.
            float lit = 1 - Ease.InQuad.At((age - fadeIn) / fadeOut);
            _lights[i].Alpha = float.Lerp(DimAlpha, 1, Ease.OutQuad.At(age / fadeIn) * lit);
            _lights[i].Scale = new Vector2(float.Lerp(1, ScalePeak, Ease.OutBack.At(age / fadeIn) * lit));
        }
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
            Flash(index);
            // Read afresh at each step, so a new pace takes hold from the next bulb.
            yield return Wait.Seconds(CurrentStepDelay);
        }
    }

    private void Flash(int index)
    {
        // Never more than half a step: 0.015 s at the fastest delay of 0.03 s, but the full 0.08 s
        // at rest.
        float fadeIn = Math.Min(FadeInDuration, CurrentStepDelay / 2);
        // Both fades can outlast a step, so flashes overlap. At a delay of 0.03 s a flash lasts
        // 0.195 s, and six or seven bulbs glow at once.
        float fadeOut = CurrentStepDelay < IdleStepDelay ? SpinFadeOutDuration : IdleFadeOutDuration;
        _flashes[index] = (0, fadeIn, fadeOut);
    }

    private void ResetLights()
    {
        // Stopped first, or the tween would go on to overwrite the idle delay set next.
        _speed?.Kill();
        CurrentStepDelay = IdleStepDelay;
        Array.Clear(_flashes);
        foreach (var light in _lights)
        {
            light.Alpha = DimAlpha;
            light.Scale = Vector2.One;
        }
    }
}
