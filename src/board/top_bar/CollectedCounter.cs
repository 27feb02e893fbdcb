namespace Sorting.Board;

/// <summary>A narrow counter of the top bar, whose icon is where the things that it counts fly to.</summary>
internal sealed class CollectedCounter : Node
{
    private const float IconSide = 112;

    public CollectedCounter(Sprite icon, ObjectReference<FlightTarget> target, float width)
    {
        Caption = new Label(TextStyles.Flat(70)) { Wraps = false };
        this.Sized(width, 114).With(
            new Image(Surfaces.Card(Cream)).Stretch(new Insets(Left: IconSide * 0.42f)),
            Caption.Stretch(new Insets(Left: IconSide + 4, Right: 20, Bottom: 10)),
            new FlightTarget(target, new Icon(icon, IconSide)).At(Anchors.Left, IconSide / 2, 4));
    }

    public Label Caption { get; }
}
