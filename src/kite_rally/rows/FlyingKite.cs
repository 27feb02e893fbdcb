namespace KiteRally;

/// <summary>A kite that sways in the wind, out of step with its neighbours.</summary>
public sealed class FlyingKite(Tone tone) : Image(KiteArt.Kite(tone)), IUpdatable
{
    private const float SwayDegrees = 6;
    private const float RadiansPerSecond = 1.7f;

    private float _phase = Engine.Current.CosmeticRandom.Range(0, MathF.Tau);

    public void Update(float deltaTime)
    {
        _phase = (_phase + (deltaTime * RadiansPerSecond)) % MathF.Tau;
        Rotation = SwayDegrees * MathF.Sin(_phase);
    }
}
