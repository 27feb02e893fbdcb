/*
 * Plays the extra-time icon's entrance, ringing and flight into the timer, and owns the dark
 * backdrop that the power-ups acting before a level share. OnEnabled puts everything into its
 * hidden resting state and clears the backdrop's count. AnimateExtraTime then builds one sequence
 * that runs to its end unattended, and calls back when the icon reaches the timer.
 * SetBackgroundVisibility counts its users, so each call with true needs a later one with false,
 * and AnimateExtraTime makes both of its own.
 */
namespace Sorting.Board;

/// <summary>Dims the shelves while the power-ups chosen before a level act, and flies the extra time into the timer.</summary>
public sealed class UIAnimation_PreLevelPowerups : Node
{
    private const float FadeSeconds = 0.3f;
    private const float RingingStart = 0.15f;

    /// <summary>From the bottom of the stage.</summary>
    private const float IconHeight = 1200;

    private static readonly HapticData HitTimerHaptic = new(HapticData.PresetType.HeavyImpact);
    private static readonly AudioData AppearSound = new(Sounds.Fill);

    /// <summary>The icon rings like an alarm clock: four wide swings, then a rattle.</summary>
    private static readonly (float Degrees, float Seconds)[] Swings = [(10, 0.25f), (-10, 0.2f), (7, 0.15f), (-7, 0.12f)];

    /// <summary>
    /// The two closing steps to 0 leave the icon upright. These steps take 0.59 seconds and the
    /// swings 0.72, so the ringing lasts 1.31 seconds, and AnimateExtraTime times the flight from
    /// that sum.
    /// </summary>
    private static readonly (float Degrees, float Seconds)[] Rattle =
    [
        (5, 0.08f), (-5, 0.08f), (5, 0.06f), (-5, 0.06f), (5, 0.06f),
        (-5, 0.05f), (5, 0.05f), (-5, 0.05f), (0, 0.05f), (0, 0.05f),
    ];

    private readonly AnimationsManager _flights;
    private readonly PowerUpIconAnimation _icon = new(Icons.ExtraTime, 420, Sunlight) { Anchor = Anchors.Bottom };
    private readonly Label _amount = new Label(TextStyles.Cheer) { Wraps = false }.At(0, -300);
    private readonly Whirlwind _whirlwind = new Whirlwind(1200) { Alpha = 0.4f }.At(Anchors.Bottom, y: IconHeight);
    private readonly ParticleEmitter _sparks = Particles.Firework().At(Anchors.Bottom, y: IconHeight);
    private readonly ParticleEmitter[] _sideParticles = [Spray(side: -1), Spray(side: 1)];

    public UIAnimation_PreLevelPowerups(PowerUpsManager powerUps, AnimationsManager flights)
    {
        _flights = flights;
        // The amount is a child of the icon, so it grows, flies and shrinks along with it.
        _icon.Add(_amount.With(new UIVIew_ExtraTimeBoosterDuration(powerUps, _amount)));
        this.Stretch().With([_whirlwind, .. _sideParticles, _sparks, _icon]);
    }

    /// <summary>Belongs just over the shelves, so that the timer and the items in flight stay bright.</summary>
    public Node Backdrop { get; } = new Box(Night.WithAlpha(0.6f)) { Size = new Vector2(Stage.Width, Stage.Height) };

    /// <summary>How many power-ups still want the backdrop shown.</summary>
    public int VisibilityAmount { get; set; }

    /// <summary>
    /// Only the first user fades the backdrop in and only the last fades it out. Counting 0, 1, 2,
    /// 1, 0, just the first and last steps start a fade. The count is held at zero, so a surplus
    /// call with false cannot cancel out a later one with true.
    /// </summary>
    public void SetBackgroundVisibility(bool visible)
    {
        int before = VisibilityAmount;
        VisibilityAmount = Math.Max(0, before + (visible ? 1 : -1));
        if (before > 0 && VisibilityAmount > 0)
            return;

        // Touches are blocked, or let through again, at the start of the fade and not at its end.
        Backdrop.Touchable = visible;
        Backdrop.KillTweens();
        Backdrop.FadeTo(visible ? 1 : 0, FadeSeconds);
    }

    public void PrepareForAnimations() => _icon.Scale = Vector2.Zero;

    public void AnimateExtraTime(Action? onCompleted)
    {
        // A previous run leaves the icon disabled, moved to the timer and shrunk, so each property
        // is put back before the tweens are built. FlyTo also reads the icon's position while the
        // sequence is being built.
        _icon.SetEnabled(true);
        _icon.Position = new Vector2(0, IconHeight);
        _icon.Icon.Rotation = 0;
        _icon.Scale = Vector2.Zero;
        _whirlwind.Active = true;
        Array.ForEach(_sideParticles, particles => particles.Play());
        AppearSound.Play();

        var timer = _flights.TimerReference.objectReference;
        // With a ringing of 1.31 seconds that starts at 0.15, the flight starts at 1.01 and lands
        // at 1.51. The shrinking runs from 1.26 to 1.51, and the final callback comes at 1.51 too.
        // Changing the length of the flight or of the shrinking means changing these offsets
        // together.
        var ringing = Ring();
        this.Sequence()
            .Insert(0, _icon.ScaleTo(1, 0.3f))
            .Insert(0, _whirlwind.ScaleTo(1, 0.3f))
            .InsertCallback(0.65f, _sparks.Play)
            .Insert(RingingStart, ringing)
            .Append(_whirlwind.ScaleTo(0, 0.25f))
            .AppendCallback(StopWind)
            .Insert(ringing.Duration - 0.3f, FlyTo(timer))
            .Insert(ringing.Duration - 0.05f, _icon.ScaleTo(0, 0.25f).Ease(Ease.InBack))
            .InsertCallback(ringing.Duration + 0.2f, () =>
            {
                // Without a timer the hit is skipped, but the backdrop is still released and
                // onCompleted still called, so the opening goes on.
                timer?.Hit(1.1f, glows: true);
                SetBackgroundVisibility(false);
                _icon.SetEnabled(false);
                onCompleted?.Invoke();
            });
        SetBackgroundVisibility(true);
    }

    protected override void OnEnabled()
    {
        Backdrop.KillTweens();
        VisibilityAmount = 0;
        Backdrop.Alpha = 0;
        Backdrop.Touchable = false;
        _icon.SetEnabled(false);
        PrepareForAnimations();
        StopWind();
    }

    /// <summary>
    /// A side of -1 mirrors the one spray effect and puts it 120 to the left; 1 leaves it as drawn,
    /// 120 to the right.
    /// </summary>
    private static ParticleEmitter Spray(int side) =>
        new ParticleEmitter(PowerUpParticles.Spray) { Scale = new Vector2(side, 1) }.At(Anchors.Bottom, side * 120, IconHeight);

    private Sequence Ring()
    {
        var sequence = this.Sequence();
        foreach (var (degrees, seconds) in Swings)
            sequence.Append(_icon.Icon.RotateTo(degrees, seconds).Ease(Ease.OutBack, overshoot: 6));
        foreach (var (degrees, seconds) in Rattle)
            sequence.Append(_icon.Icon.RotateTo(degrees, seconds).Ease(Ease.OutBack, overshoot: 7));
        return sequence;
    }

    /// <summary>
    /// The target is read when the sequence is built, not when the flight starts. With no timer the
    /// icon's own position serves as the target, so it stays where it is.
    /// </summary>
    private Tween FlyTo(Node? timer) =>
        _icon.MoveToStage((timer ?? _icon).StagePosition, 0.5f).Ease(Ease.InBack, overshoot: 4).OnComplete(HitTimerHaptic.Play);

    private void StopWind()
    {
        _whirlwind.Active = false;
        _whirlwind.Scale = Vector2.Zero;
        Array.ForEach(_sideParticles, particles => particles.Stop());
    }
}
