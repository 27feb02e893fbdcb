namespace Sorting.Board;

/// <summary>A power-up's icon as it acts on the board, glowing and trailing sparks while it is switched on.</summary>
public sealed class PowerUpIconAnimation : Node
{
    private readonly Glow _shadow;
    private readonly ParticleEmitter _particleSystem;

    /// <param name="particles">Thrown from its centre, in place of the usual trail.</param>
    public PowerUpIconAnimation(Sprite icon, float side, Color glow, ParticleSettings? particles = null)
    {
        Size = new Vector2(side);
        this.With(
            new Glow(side * 2, glow).Out(out _shadow),
            _particleSystem = particles is null ? Particles.Trail().Stretch() : new ParticleEmitter(particles),
            Icon = new Image(icon) { Width = side });
        _particleSystem.PlaysWhenEnabled = false;
        SetEnabled(false);
    }

    public Image Icon { get; }

    /// <summary>
    /// Puts it out of the way until its next use, and hides it: parked just past the stage's corner, the margin round its
    /// outline still reached into the window, so every board painted it. Switching it on shows it again.
    /// </summary>
    public void Park(Vector2 place)
    {
        Position = place;
        SetEnabled(false);
        Active = false;
    }

    public void SetEnabled(bool state)
    {
        Active |= state;
        _shadow.Active = state;
        if (state)
            _particleSystem.Play();
        else
            _particleSystem.Stop();
    }
}
