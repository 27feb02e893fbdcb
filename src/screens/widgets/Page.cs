namespace Sorting.Screens;

/// <summary>A list that scrolls along a papered wall, under a fascia with a title and a close button.</summary>
public sealed class Page : Node
{
    private const float FasciaHeight = 250;
    private const float AwningDepth = 100;
    private const float FootMargin = 70;

    private readonly Column _list;

    public Page(string titleKey, Tone wall, Tone awning, Column list)
    {
        _list = list;
        Touchable = true;
        Scroll = new ScrollView(list.StretchX()).Stretch(new Insets(Top: FasciaHeight));
        Title = new Label(TextStyles.Outlined(TextStyles.Title.Size, wall.Ink)) { Wraps = false, MaxWidth = 1100 }
            .Localized(titleKey);
        CloseButton = KitButton.Close(onClick: null).At(Anchors.Right, -104, 6);
        Fascia = new Image(Surfaces.Fascia(wall)) { Height = FasciaHeight }.Docked(Anchors.Top).StretchX()
            .With(Title, CloseButton);
        this.Stretch().With(
            new Image(Backdrops.Wall(wall)).Stretch(),
            Scroll,
            new Awning(awning) { Y = 16 - FasciaHeight },
            Fascia);
    }

    public ScrollView Scroll { get; }

    public Node Fascia { get; }

    public Label Title { get; }

    public KitButton CloseButton { get; }

    /// <summary>Lets the end of the list rise clear of the navigation bar, in a state that has one.</summary>
    public void FitTo(UIStateBase? state)
    {
        float bar = state is UIStatePopup ? 0 : UIView_BottomNavBar.BarHeight + 40;
        _list.Padding = new Insets(Top: AwningDepth + 40, Bottom: bar + FootMargin);
    }
}
