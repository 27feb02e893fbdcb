namespace Sorting.Look;

/// <summary>A bubble round its children, with a tail that points at what it speaks of: downwards at first.</summary>
public class SpeechBubble : Plate, ICaptioned
{
    public SpeechBubble() : base(Surfaces.Bubble, Insets.Symmetric(44, 32), spacing: 16)
    {
        this.With(Tail, Caption);
        PointAt(Anchors.Bottom);
    }

    public Image Tail { get; } = new(Surfaces.BubbleTail) { IgnoresLayout = true };

    /// <summary>Shown only in a bubble made by <see cref="Saying"/>.</summary>
    public Label Caption { get; } = new(TextStyles.Body) { Active = false };

    /// <summary>A bubble for a text, which wraps at that width.</summary>
    public static SpeechBubble Saying(float width = 900) => new() { Caption = { Active = true, MaxWidth = width } };

    /// <summary>Puts the tail on one of the four sides, that far right of or above its middle.</summary>
    public SpeechBubble PointAt(Vector2 side, float offset = 0)
    {
        var outward = side - Anchors.Center;
        Tail.At(side, outward.X == 0 ? offset : 0, outward.X == 0 ? 0 : offset);
        Tail.Rotation = float.RadiansToDegrees(MathF.Atan2(outward.X, -outward.Y));
        return this;
    }
}
