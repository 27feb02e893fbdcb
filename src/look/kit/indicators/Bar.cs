namespace Sorting.Look;

/// <summary>A progress bar of any size, plain or divided into segments, with a caption that follows its height.</summary>
public class Bar : ProgressBar, ICaptioned
{
    /// <summary>The caption shrinks to the room that these leave it.</summary>
    private const float CaptionMargin = 0.16f;

    private readonly Node _groove = new Node { Masks = true }.Stretch(BarArt.Rim * Art.Units);
    private readonly Image _fill = new Image().Stretch();
    private readonly Image _dividers = new Image().Stretch();
    private float _shown;

    public Bar(Tone tone, int segments = 1)
    {
        Size = new Vector2(500, 84);
        (Tone, Segments) = (tone, segments);
        Caption.Stretch(Insets.Symmetric(24, 0));
        (Caption.AnchorMin, Caption.AnchorMax) = (new Vector2(0, CaptionMargin), new Vector2(1, 1 - CaptionMargin));
        this.With(new Image(BarArt.Track).Stretch(), _groove.With(_fill), _dividers, Caption);
    }

    public Label Caption { get; } = new(TextStyles.Button) { Wraps = false };

    public Tone Tone
    {
        get;
        set => (field, _fill.Sprite) = (value, BarArt.Fill(value));
    }

    public int Segments
    {
        get;
        set
        {
            (field, _dividers.Sprite) = (value, BarArt.Dividers(value));
            ShowFill(_shown);
        }
    }

    /// <summary>Fills the bar at once, and writes the two numbers on it.</summary>
    public Bar Show(int value, int target)
    {
        SetFillAmountInstant(target > 0 ? (float)value / target : 1);
        return this.Captioned($"{value}/{target}");
    }

    private bool IsDivided => _dividers.Sprite is not null;

    // A plain bar's round-ended filling slides in; a divided bar's is cut square, so that it ends on a divider.
    protected override void ShowFill(float share)
    {
        _shown = Math.Clamp(share, 0, 1);
        float slid = IsDivided ? 1 : _shown;
        (_fill.AnchorMin, _fill.AnchorMax) = (new Vector2(slid - 1, 0), new Vector2(slid, 1));
        _fill.Fill = IsDivided || _shown == 0 ? _shown : 1;
    }

    protected override void Draw(DrawList list, Rect rect) => _groove.MaskRadius = _groove.Height / 2;
}
