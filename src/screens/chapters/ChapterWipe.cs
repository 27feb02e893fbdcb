namespace Sorting.Screens;

/// <summary>A gold-rimmed peephole on the home scene, which closes on one chapter and opens on the next.</summary>
public sealed class ChapterWipe : Node
{
    private const float RimWidth = 28;

    /// <summary>Wide enough to leave the corners of the stage inside it.</summary>
    private static readonly float OpenDiameter = Stage.Bounds.Size.Length() + (2 * RimWidth);

    private readonly Node _rim = new() { Masks = true };
    private readonly Node _mask = new() { Masks = true };

    public ChapterWipe(Node scene)
    {
        Active = false;
        this.Stretch().With(
            new Image(Backdrops.Celebration).Stretch(), _rim.With(new Box(Yellow.Base).Stretch()), _mask.With(scene));
    }

    public Tween Close(float seconds) => this.Animate(OpenDiameter, 0, seconds, Resize).Ease(Ease.Linear);

    public Tween Open(float seconds) => this.Animate(0, OpenDiameter, seconds, Resize).Ease(Ease.Linear);

    protected override void OnEnabled() => Resize(OpenDiameter);

    private void Resize(float diameter)
    {
        float inner = Math.Max(0, diameter - (2 * RimWidth));
        _rim.Size = new Vector2(diameter);
        _rim.MaskRadius = diameter / 2;
        _mask.Size = new Vector2(inner);
        _mask.MaskRadius = inner / 2;
    }
}
