namespace Larkspin;

/// <summary>A band of light that sweeps across the image that it is a child of.</summary>
public sealed class Shine : Node, IUpdatable
{
    private readonly SpriteSlot _slot = new();
    private float _time = float.PositiveInfinity;

    public Shine() => this.Stretch();

    /// <summary>The seconds of one sweep.</summary>
    public float Duration { get; set; } = 0.7f;

    /// <summary>The seconds between sweeps, if it is to repeat by itself.</summary>
    public float? Interval { get; set; }

    public float Strength { get; set; } = 0.75f;

    public bool IsPlaying => _time < Duration;

    public void Play() => _time = 0;

    public void Update(float deltaTime)
    {
        _time += deltaTime;
        if (_time >= Duration + Interval)
            Play();
    }

    protected internal override void Draw(DrawList list, Rect rect)
    {
        var gleam = new Cut(CutKind.Gleam, _time / Duration);
        if (IsPlaying && Parent is Image { Sprite: { } sprite } image)
            list.Draw(_slot, sprite, image.Fitted(rect), Color.White.WithAlpha(Strength), gleam);
    }
}
