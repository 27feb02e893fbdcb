namespace Sorting.Look;

/// <summary>A title on an arched ribbon. Its size is that of the band; the tails reach some 135 further on each side.</summary>
public class Ribbon : Image, ICaptioned
{
    private const float Margin = 70;

    public Ribbon(Tone tone)
    {
        Size = new Vector2(RibbonArt.Width, RibbonArt.Height) * Art.Units;
        Tone = tone;
        Add(Caption.Stretch(Insets.Symmetric(Margin, 0)));
    }

    public Label Caption { get; } = new(TextStyles.Title) { Wraps = false, Arch = RibbonArt.Arch * Art.Units * 0.8f };

    public Tone Tone
    {
        get;
        set => (field, Sprite, Caption.Style) = (value, RibbonArt.Band(value), TextStyles.On(value, TextStyles.Title.Size));
    }
}
