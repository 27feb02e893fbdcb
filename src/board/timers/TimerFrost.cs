/*
 * Shows the remaining freeze as the image's fill. TryAnimateFreezeView may be called repeatedly:
 * before the countdown it only raises the fill, and once Drain has begun further calls are ignored
 * until StopAnimateFreezeView resets everything, either from outside or when the drain completes.
 */
namespace Sorting.Board;

/// <summary>The ice over a frozen timer. It drains on its own clock, shedding grains of snow, as the freeze is spent.</summary>
internal sealed class TimerFrost : Image
{
    private const float LastShare = 0.3f;
    private const float SandEndLead = 1.5f;

    private static readonly AudioData SandLoopAudioData = new(Sounds.Trickle) { isLoop = true, volume = 0.4f };
    private static readonly AudioData SandEndAudioData = new(Sounds.IceCrack);
    private static readonly HapticData FreezeTimerHapticData = new(HapticData.PresetType.RigidImpact);

    private static readonly ParticleSettings Sand = new(EffectArt.Spark, EffectArt.Dot)
    {
        Rate = 26,
        Life = (0.6f, 1.1f),
        Size = (10, 26),
        Speed = (20, 90),
        Direction = (180, 360),
        Gravity = new(0, -260),
        Colors = [White, Blue.Light],
    };

    private readonly ParticleEmitter _sand = new ParticleEmitter(Sand) { Height = 0 }.At(Anchors.Bottom).StretchX(20, 20);
    private bool _tweenActive;

    public TimerFrost() : base(TimerArt.Frost)
    {
        Fill = 0;
        Add(_sand);
    }

    /// <summary>Before the countdown has started the frost only forms, and waits.</summary>
    public void TryAnimateFreezeView(int freezeSeconds, int secondsPerUse, bool isCountingDown)
    {
        if (freezeSeconds <= 0 || _tweenActive)
            return;

        // Felt only when the frost forms from nothing, not on later calls while it waits.
        if (Fill == 0)
            FreezeTimerHapticData.Play();

        KillTweens();
        var sequence = this.Sequence();
        // With 10 seconds per use, 5 seconds left fill half the window; 15 are capped at a full
        // one.
        float full = Math.Min(1, (float)freezeSeconds / secondsPerUse);
        if (Fill < full)
            sequence.Append(this.FillTo(full, 0.3f));
        if (isCountingDown)
            Drain(sequence, freezeSeconds, startsAboveLastShare: full > LastShare);
    }

    public void StopAnimateFreezeView()
    {
        KillTweens();
        _sand.Stop();
        SandLoopAudioData.Stop();
        _tweenActive = false;
        Fill = 0;
    }

    private void Drain(Sequence sequence, int freezeSeconds, bool startsAboveLastShare)
    {
        _tweenActive = true;
        _sand.Alpha = 1;
        if (freezeSeconds > 1)
            _sand.Play();
        SandLoopAudioData.Play();

        // Two linear parts let the snow fade over the second alone. From a full window, 10 seconds
        // take 7 down to a fill of 0.3 and 3 more down to 0; at a fill of 0.15 the snow's alpha is
        // 0.5.
        if (startsAboveLastShare)
            sequence.Append(this.FillTo(LastShare, (1 - LastShare) * freezeSeconds).Ease(Ease.Linear));
        sequence.Append(this.FillTo(0, LastShare * freezeSeconds).Ease(Ease.Linear)
            .OnUpdate(() => _sand.Alpha = Fill / LastShare));
        // Placed after the tweens are appended, because it counts back from their total length. A
        // sequence shorter than the lead would give a negative time, hence the floor of 0.
        sequence.InsertCallback(Math.Max(0, sequence.Duration - SandEndLead), () =>
        {
            _sand.Stop();
            SandEndAudioData.Play();
        });
        sequence.OnComplete(StopAnimateFreezeView);
    }
}
