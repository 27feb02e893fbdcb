namespace Larkspin;

/// <summary>
/// Text. Left to itself it is as large as its text; given a width it wraps; and where the room is too small even so,
/// it shrinks rather than be clipped.
/// </summary>
public class Label(TextStyle style, string text = "") : Graphic
{
    /// <summary>Each try at fitting is this much smaller than the last.</summary>
    private const float ShrinkStep = 0.96f;

    /// <summary>In ems: a text must fit the very width that was measured from it.</summary>
    private const float Slack = 0.01f;

    private readonly SpriteSlot _slot = new();
    private TextFlow? _flow;
    private float? _unbrokenWidth;
    private Fitting? _fitting;
    private Sprite? _sprite;

    public string Text { get; set => Reshape(ref field, value); } = text;

    public TextStyle Style { get; set => Reshape(ref field, value); } = style;

    /// <summary>Where the text sits in the rectangle.</summary>
    public Vector2 Alignment { get; set => Reshape(ref field, value); } = Anchors.Center;

    public bool Wraps { get; set => Reshape(ref field, value); } = true;

    /// <summary>The widest that it grows by itself.</summary>
    public float MaxWidth { get; set => Reshape(ref field, value); } = float.PositiveInfinity;

    /// <summary>The share of the style's size that it may shrink to; 1 turns auto-size off.</summary>
    public float SmallestScale { get; set => Reshape(ref field, value); } = 0.35f;

    /// <summary>False shows tags as they are written.</summary>
    public bool HasTags { get; set => Reshape(ref field, value); } = true;

    /// <summary>How far the middle of the baseline stands above where it would meet the sides of the rectangle.</summary>
    public float Arch { get; set => Reshape(ref field, value); }

    /// <summary>The share of the style's size at which the text fits.</summary>
    public float FittedScale => Fit().Size / Style.Size;

    /// <summary>What the text covers as laid out, which is more than the rectangle only if it could not shrink enough.</summary>
    public Vector2 TextSize => Fit().Block.Size * Fit().Size;

    protected override float NaturalWidth =>
        Math.Min(MaxWidth, _unbrokenWidth ??= Flow.Break(float.PositiveInfinity).Size.X * Style.Size);

    protected override float NaturalHeight => FitsHeight ? TextSize.Y : Style.Size * Style.LineHeight;

    private TextFlow Flow => _flow ??= new TextFlow(Text, Style, HasTags);

    protected internal override void Draw(DrawList list, Rect rect)
    {
        var (room, block, size) = Fit();
        if (block.Size.X <= 0)
            return;

        float lineAlignment = block.IsRightToLeft && Alignment.X == 0 ? 1 : Alignment.X;
        var alignment = block.Lines.Count > 1 ? Alignment with { X = lineAlignment } : Alignment;
        _sprite ??= new TextPainter(block, Style, size, lineAlignment, Arch * 4 / Math.Max(1, room.X * room.X)).ToSprite();
        list.Draw(_slot, _sprite, new Rect(rect.Min + ((rect.Size - _sprite.Size) * alignment), _sprite.Size), Color);
    }

    protected override void InvalidateLayout()
    {
        (_flow, _unbrokenWidth, _fitting) = (null, null, null);
        base.InvalidateLayout();
    }

    private Fitting Fit()
    {
        var room = new Vector2(Width, FitsHeight || Height <= 0 ? float.PositiveInfinity : Height);
        if (_fitting?.Room == room)
            return _fitting;

        _sprite = null;
        for (float size = Style.Size; ; size *= ShrinkStep)
        {
            var ems = (room / size) + new Vector2(Slack);
            var block = Flow.Break(Wraps ? ems.X : float.PositiveInfinity);

            // One line may borrow the space above and below its letters.
            float height = block.Lines is [var only] ? only.Scale * 0.9f : block.Size.Y;
            if ((block.Size.X <= ems.X && height <= ems.Y) || size * ShrinkStep <= Style.Size * SmallestScale)
                return _fitting = new Fitting(room, Wraps ? Flow.Even(block) : block, size);
        }
    }

    private sealed record Fitting(Vector2 Room, TextBlock Block, float Size);
}
