/*
 * Draws a chest between two wings and moves them with two endless tweens, one for the height of
 * the whole body and one for the angle of both wings. Activation starts them if animateOnActivated
 * is set, and deactivation stops them.
 */
namespace Sorting.Screens;

/// <summary>The streak's chest on a pair of wings, hovering as if about to leave.</summary>
public sealed class UIAnimation_LastChanceChest : UIBehaviour_Component
{
    private const float Hover = 26;
    private const float HoverSeconds = 0.9f;
    private const float WingBeat = 24;
    private const float WingBeatSeconds = 0.3f;

    private readonly Node _body;

    public UIAnimation_LastChanceChest()
    {
        Size = new Vector2(760, 340);
        Wings = [Wing(), Wing()];
        Add(_body = new Node { Wings[0], new Node { Scale = new Vector2(-1, 1) }.With(Wings[1]), Chest });
    }

    public bool animateOnActivated { get; init; } = true;

    public Image Chest { get; } = new(ChestArt.Closed(ChestKind.Streak)) { Width = 360 };

    /// <summary>The right wing and the left. The left is mirrored, so one angle raises both.</summary>
    public Node[] Wings { get; }

    public override void Activated()
    {
        base.Activated();
        if (animateOnActivated)
            Animate();
    }

    public override void Deactivated()
    {
        base.Deactivated();
        StopAnimation();
    }

    public void Animate()
    {
        // The tweens never end by themselves, so a second call without this stop would leave two
        // pairs writing the same values.
        StopAnimation();
        // The body swings evenly about its resting place, from -13 to 13 and back.
        Swing(_body.Animate(-Hover / 2, Hover / 2, HoverSeconds, y => _body.Y = y));
        Swing(_body.Animate(WingBeat / 2, -WingBeat / 2, WingBeatSeconds, angle =>
            Wings[0].Rotation = Wings[1].Rotation = angle));
    }

    /// <summary>
    /// Both tweens are started on the body, even the one that turns the wings, so this one call
    /// ends both.
    /// </summary>
    public void StopAnimation() => _body.KillTweens();

    private static void Swing(Tween tween) => tween.Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);

    private static Image Wing() => new Image(WingArt.Wing) { Pivot = new Vector2(0.08f, 0.25f) }.At(150, 10);
}
