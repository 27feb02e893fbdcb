namespace Sorting.Screens;

/// <summary>A well as wide as a popup's content, in which a list that rises from its first item can be scrolled.</summary>
public sealed class ScrollWell : Node
{
    private const float Rim = 6;

    public ScrollWell(float height, float spacing)
    {
        List = new Column(spacing) { Reversed = true, Padding = Insets.Symmetric(0, 50) }.StretchX();
        Scroll = new ScrollView(List) { MaskRadius = 48 }.Stretch(Rim);
        this.Sized(Popup.ContentWidth, height).With(new Image(Surfaces.Well).Stretch(), Scroll);
    }

    public Column List { get; }

    public ScrollView Scroll { get; }
}
