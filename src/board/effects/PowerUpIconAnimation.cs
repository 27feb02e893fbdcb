namespace Sorting.Board;

/// <summary>A power-up's icon as it acts on the board, glowing and trailing sparks while it is switched on.</summary>
public sealed class PowerUpIconAnimation : Node
{
    private readonly Glow _shadow;
    private readonly ParticleEmitter _particleSystem;

    public PowerUpIconAnimation(Sprite icon, float side, Color glow)
    {
        Size = new Vector2(side);
        this.With(
            new Glow(side * 2, glow).Out(out _shadow),
            Particles.Trail().Stretch().Out(out _particleSystem),
            Icon = new Image(icon) { Width = side });
        _particleSystem.PlaysWhenEnabled = false;
        SetEnabled(false);
    }

    public Image Icon { get; }

    public void SetEnabled(bool state)
    {
        _shadow.Active = state;
        if (state)
            _particleSystem.Play();
        else
            _particleSystem.Stop();
    }
}
