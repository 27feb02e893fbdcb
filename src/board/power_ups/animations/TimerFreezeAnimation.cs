/*
 * Brings a stopwatch to the middle, shakes it and throws it at the level's timer, where the freeze
 * is applied. Rest parks the icon when the returned tween ends.
 */
using static Sorting.Board.PowerUpsAnimationsManager;

namespace Sorting.Board;

/// <summary>A frosted stopwatch shivers in the middle of the board, then darts into the level's timer.</summary>
internal sealed class TimerFreezeAnimation : Node
{
    private static readonly Vector2 OnTheTimer = new(0, 1265);

    private readonly AnimationsManager _flights;
    private readonly PowerUpIconAnimation _icon = new(Icons.TimerFreeze, 420, Blue.Light, PowerUpParticles.Snow);

    public TimerFreezeAnimation(AnimationsManager flights)
    {
        _flights = flights;
        Add(_icon);
    }

    public Tween Play(Action processTimeFreeze)
    {
        _icon.Scale = Vector2.One;
        _icon.SetEnabled(true);
        // The appended steps take 0.4, 0.4 and 0.3 s, so the icon arrives at 1.1 s, the moment set
        // for both callbacks; a change to one step must move them too.
        return this.Sequence()
            .Append(_icon.MoveTo(Vector2.Zero, 0.4f))
            .Append(_icon.ShakePosition(0.4f, new Vector2(40)))
            .Append(_icon.MoveTo(OnTheTimer, 0.3f))
            .Insert(1, _icon.ScaleTo(0, 0.3f))
            .InsertCallback(1.1f, processTimeFreeze)
            .InsertCallback(1.1f, () => _flights.TimerReference.objectReference?.Hit(1.1f, glows: false))
            .Finally(Rest);
    }

    protected override void OnCreated() => Rest();

    private void Rest()
    {
        _icon.Park(Parking);
    }
}
