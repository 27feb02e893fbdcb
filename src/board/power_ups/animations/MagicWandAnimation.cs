/*
 * Sweeps the wand over the board and calls back as it begins to fade. Play first undoes what the
 * last run left behind, then lays overlapping tweens on one sequence, which ends in Rest.
 */
using static Sorting.Board.PowerUpsAnimationsManager;

namespace Sorting.Board;

/// <summary>The wand sweeps in, draws a circle, flicks, and fades as its spell flies.</summary>
internal sealed class MagicWandAnimation : Node
{
    private static readonly Vector2[] Flourish =
        [new(10, 110), new(120, 15), new(15, -120), new(-110, -20), new(-120, 30), new(-15, 115)];

    public MagicWandAnimation() => Add(Wand);

    public PowerUpIconAnimation Wand { get; } = new(Icons.MagicWand, 440, Purple.Light);

    public void Play(Action processMagicWand)
    {
        Wand.Scale = Vector2.One;
        Wand.Alpha = 1;
        Wand.Rotation = 0;
        // The icon's bob has seven yoyo legs, an odd count, so it ends 2 units off; without this
        // reset the offset would grow with each use.
        Wand.Icon.Position = Vector2.Zero;
        Wand.SetEnabled(true);
        // The spell starts with the fade at 1.15 s, before the 1.4 s flourish is over.
        this.Sequence()
            .Insert(0, Wand.FollowPath(Flourish, 1.4f))
            .Insert(0.4f, Wand.RotateBy(30, 0.25f).Ease(Ease.InOutSine).Loops(4, yoyo: true))
            .Insert(0.4f, Wand.Icon.MoveBy(new Vector2(0, 2), 0.15f).Ease(Ease.InOutSine).Loops(7, yoyo: true))
            .Insert(0.6f, Wand.ScaleTo(1.3f, 0.22f).Ease(Ease.OutSine))
            .Insert(0.82f, Wand.ScaleTo(0.8f, 0.18f).Ease(Ease.InOutSine))
            .Insert(1.15f, Wand.FadeTo(0, 0.3f).OnStart(processMagicWand))
            .Finally(Rest);
    }

    protected override void OnCreated() => Rest();

    private void Rest()
    {
        Wand.Park(Parking);
    }
}
