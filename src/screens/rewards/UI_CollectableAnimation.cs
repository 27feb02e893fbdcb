/*
 * Answers each gem event of the GemFlight with one flight: PlayAnimation takes an idle emitter,
 * blocks input, slides the counter in and schedules the pulses and Finish. Up to three flights can
 * overlap, one per emitter, and they share the one counter bar. The caption follows the animated
 * counter variable of the GemFlight, not the number of gems that have landed. Finish frees the
 * emitter, sends the bar away and lifts the block.
 */
namespace Sorting.Screens;

/// <summary>Flies claimed gems into a counter that slides in for them, and keeps the player's hands off meanwhile.</summary>
public sealed class UI_CollectableAnimation : Canvas
{
    private const string Blocker = "collect_animation_gems";
    private const int Emitters = 3;
    private const int ParticleCount = 12;
    /// <summary>
    /// Must outlast the last landing, because Finish destroys the gems still in the emitter. With
    /// 12 gems the last lands at 0.9 + 0.45 * 11 / 12 = 1.3125 seconds.
    /// </summary>
    private const float Duration = 1.6f;
    private const float SlideSeconds = 0.3f;
    private const float BarHiddenY = 300;
    private const float BarShownY = -110;
    private const float PulseScale = 1.3f;
    private const float PulseSeconds = 0.1f;

    /// <summary>
    /// Both times fall while gems are landing. One pulse lasts twice PulseSeconds, so the first
    /// ends at 1.3, just as the second starts.
    /// </summary>
    private static readonly float[] PulseTimes = [1.1f, 1.3f];
    private static readonly AudioData AudioDataOnStart = new(Sounds.Whoosh);

    private readonly GemFlight _flight;
    private readonly InputsManager _inputsHandler;
    private readonly CounterPill _topBarView =
        new CounterPill(Icons.Gem) { Active = false, Width = 320, Zoom = 1.3f }.At(Anchors.Top);
    private readonly Glow _particlesForceField = new(300, Blue.Light) { Active = false };
    private readonly ParticleEmitter _shockWave =
        new(Particles.Burst().Settings with { Sprites = [EffectArt.Spark] }) { Zoom = 0.5f };
    private readonly UI_CollectableParticles[] _collectableParticles;

    public UI_CollectableAnimation(GemFlight flight, InputsManager inputsHandler) : base(CanvasOrders.FlyingEffects)
    {
        (_flight, _inputsHandler) = (flight, inputsHandler);
        _collectableParticles = [.. Enumerable.Range(0, Emitters).Select(_ => new UI_CollectableParticles(_topBarView.Icon))];
        // The glow and the shock wave are children of the bar and its icon, so they travel with
        // the slide.
        _topBarView.Insert(0, _particlesForceField.At(Anchors.Left));
        _topBarView.Icon.Add(_shockWave);
        AddRange([_topBarView, .. _collectableParticles]);
    }

    /// <summary>
    /// An emitter counts as busy until Finish hides it, not just until its last gem lands.
    /// </summary>
    public bool IsProcessingAnimation => Array.Exists(_collectableParticles, emitter => emitter.IsBusy);

    public void PlayAnimation(Vector3 position, Action? onComplete, Action<float>? onProgressChanged)
    {
        // A slide-out left from an earlier flight would end by deactivating the bar in the middle
        // of this one.
        _topBarView.KillTweens();
        _topBarView.Y = BarHiddenY;
        if (Array.Find(_collectableParticles, emitter => !emitter.IsBusy) is not { } free)
        {
            // With all three emitters busy no gems fly, but onComplete still runs, so a caller
            // waiting for it can go on.
            HideBar();
            onComplete?.Invoke();
            return;
        }

        _inputsHandler.AddBlockerProcess(Blocker);
        _topBarView.Active = _particlesForceField.Active = true;
        ShowCounter();
        free.Show(position.AsVector2(), ParticleCount);
        // The first gem lands 0.9 seconds after Show, so the callback is in place in time. It
        // replaces the one from the emitter's previous flight, also when it is null.
        free.SubscribeProgress(onProgressChanged);
        _topBarView.MoveYTo(BarShownY, SlideSeconds).Ease(Ease.OutBack);
        AudioDataOnStart.Play();
        Array.ForEach(PulseTimes, time => After(time, Pulse));
        After(Duration, () => Finish(free, onComplete));
    }

    protected override void OnEnabled()
    {
        Own(_flight.GemsAnimationEvent.Subscribe(PlayAnimation));
        Own(_flight.GemsAnimatedCounterVariable.Subscribe(ShowCounter));
    }

    private void ShowCounter() => _topBarView.Captioned(Localization.Number(_flight.GemsAnimatedCounterVariable.Value));

    private void Pulse()
    {
        var icon = _topBarView.Icon;
        _shockWave.Play();
        this.Sequence().Append(icon.ScaleTo(PulseScale, PulseSeconds)).Append(icon.ScaleTo(1, PulseSeconds).Ease(Ease.InQuad));
    }

    private void Finish(UI_CollectableParticles emitter, Action? onComplete)
    {
        // Hiding comes first because it clears IsBusy: IsProcessingAnimation below then tells
        // whether another flight still needs the glow.
        emitter.Hide();
        HideBar();
        onComplete?.Invoke();
        _particlesForceField.Active = IsProcessingAnimation;
        _inputsHandler.RemoveBlockerProcess(Blocker, int.MaxValue);
    }

    private void HideBar() =>
        _topBarView.MoveYTo(BarHiddenY, SlideSeconds).Ease(Ease.InBack).OnComplete(() => _topBarView.Active = false);
}
