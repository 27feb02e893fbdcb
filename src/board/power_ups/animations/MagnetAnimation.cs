/*
 * Swings one of two magnet icons over the board and calls processMagnet during each pull. Play
 * chooses the icon and its opening, then adds the callback, a pause and the shrinking to whatever
 * sequence the opening returned. Both openings build on Sway, and Rest puts both icons back for
 * the next use. A super magnet can pull repeatedly, so a flag lets its later pulls skip the
 * opening.
 */
using static Sorting.Board.PowerUpsAnimationsManager;

namespace Sorting.Board;

/// <summary>A magnet, or the super magnet, hovers over the board and swings as it pulls.</summary>
internal sealed class MagnetAnimation : Node
{
    private const float PullTime = 0.9f;
    private const float Swing = 0.4f;
    private const float Drift = 0.3f;

    /// <summary>Turns the picture so that its poles point at the items in the middle of a swing.</summary>
    private const float PictureTurn = -150;

    private static readonly Vector2 Hover = new(0, 600);

    private readonly PowerUpIconAnimation _magnet = IconOf(Icons.Magnet, 380, Blue.Light);
    private readonly PowerUpIconAnimation _superMagnet = IconOf(Icons.SuperMagnet, 480, Purple.Light);
    /// <summary>
    /// Set by the super magnet's opening and cleared by Rest; a pull in between leaves the running
    /// swing alone instead of starting it again.
    /// </summary>
    private bool _hasSuperMagnetAnimated;

    public MagnetAnimation() => this.With(_magnet, _superMagnet);

    public Tween Play(bool isSuperMagnet, Action processMagnet)
    {
        var icon = isSuperMagnet ? _superMagnet : _magnet;
        icon.SetEnabled(true);

        // The later pulls of a super magnet find its icon already swinging.
        var opening = _hasSuperMagnetAnimated ? this.Sequence() : isSuperMagnet ? OpenSuperMagnet() : OpenMagnet();
        // Times count from this call, so each pull is processed 0.9 s after its own Play, with or
        // without an opening.
        return opening
            .InsertCallback(PullTime, processMagnet)
            .AppendInterval(isSuperMagnet ? 1.1f : 0.6f)
            .Append(icon.ScaleTo(0, 0.3f))
            .Finally(Rest);
    }

    protected override void OnCreated() => Rest();

    private static PowerUpIconAnimation IconOf(Sprite sprite, float side, Color glow) =>
        new(sprite, side, glow, PowerUpParticles.Field) { Icon = { Rotation = PictureTurn } };

    private static Tween Turn(Node icon, float degrees) => icon.RotateTo(degrees, Swing).Ease(Ease.InOutSine);

    private Sequence Sway(Node icon)
    {
        // Both openings leave their icon at 140 degrees, so the swing needs a fixed start.
        icon.Rotation = 0;
        return this.Sequence()
            .Insert(0, Turn(icon, 110))
            .Insert(0.4f, icon.MoveTo(Hover + new Vector2(10, 20), Drift).Ease(Ease.InOutSine))
            .Insert(0.4f, Turn(icon, 160))
            .Insert(0.6f, icon.MoveTo(Hover - new Vector2(10, 20), Drift).Ease(Ease.InOutSine))
            .Insert(1, icon.MoveTo(Hover, Drift).Ease(Ease.InOutSine));
    }

    private Sequence OpenMagnet()
    {
        // Play shrinks the icon to nothing at the end, and this opening, unlike the super
        // magnet's, has no tween that grows it back.
        _magnet.Scale = Vector2.One;
        return Sway(_magnet).Insert(0, _magnet.MoveTo(Hover, 0.4f)).Insert(0.8f, Turn(_magnet, 140));
    }

    private Sequence OpenSuperMagnet()
    {
        _hasSuperMagnetAnimated = true;
        return Sway(_superMagnet)
            .Insert(0, _superMagnet.ScaleTo(1, 0.4f).Ease(Ease.OutBack))
            .Insert(0.8f, Turn(_superMagnet, 110).Ease(Ease.InSine))
            .Append(Turn(_superMagnet, 170))
            .Append(Turn(_superMagnet, 110))
            .Append(Turn(_superMagnet, 140));
    }

    private void Rest()
    {
        // The magnet flies in from off the stage, while the super magnet waits in place at scale
        // zero and grows there.
        _magnet.Park(Parking);
        _superMagnet.Position = Hover;
        _superMagnet.Scale = Vector2.Zero;
        _superMagnet.SetEnabled(false);
        _hasSuperMagnetAnimated = false;
    }
}
