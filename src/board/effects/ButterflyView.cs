namespace Sorting.Board;

/// <summary>The butterfly that sits on an item, beating its wings, until the item is touched.</summary>
public sealed class ButterflyView : Node
{
    private const float Side = 70 * Art.Units;
    private const float LeavingSeconds = 0.5f;

    private static readonly Vector2 FromItemTop = new(30, -22);

    private readonly Image _butterflyWings = new(Icons.Butterfly) { Width = Side };
    private readonly Glow _butterflyWingsGlows = new(Side * 1.9f);
    private readonly ParticleEmitter _butterflyParticlesVFX =
        new(BoardParticles.Glitter) { Size = new Vector2(Side), PlaysWhenEnabled = true };

    public ButterflyView()
    {
        Anchor = Anchors.Bottom;
        Rotation = -18;
        this.With(_butterflyWingsGlows, _butterflyWings, _butterflyParticlesVFX);
        Add(new ButterflyAnimation(_butterflyWings) { durationin = 0.22f, durationout = 0.7f, loopDelay = 1.6f });
    }

    /// <summary>
    /// Sits on the top right of an item of that height; on one of the back row it is smaller, shaded and without its glow.
    /// </summary>
    public void Perch(float itemHeight, Color? shade)
    {
        Position = FromItemTop.AddY(itemHeight);
        Zoom = shade is null ? 1 : 0.7f;
        SetWingsColor(shade ?? Color.White);
        SetGlowEnabled(shade is null);
    }

    public void Use()
    {
        _butterflyParticlesVFX.Stop();
        this.ScaleTo(0, LeavingSeconds).Ease(Ease.OutCubic).OnComplete(Destroy);
    }

    private void SetWingsColor(Color color) => _butterflyWings.Color = color;

    private void SetGlowEnabled(bool state) => _butterflyWingsGlows.Active = state;
}
