namespace Sorting.Screens;

/// <summary>The home screen: the chapter's shop front, the cat, the counters, and the places that features fill.</summary>
public sealed class UIBehaviour_Main : UIBehaviour
{
    private const float ColumnInset = 151;
    private const float ColumnsY = 862;

    private static readonly Sprite TopShade =
        Art.Surface(1080, 240, p => p.Gradient(p.Area(), Blue.Ink.WithAlpha(0.4f), Blue.Ink.WithAlpha(0)), overflow: 0);

    public UIBehaviour_Main(
        ThemeProgressionManager chapters, HomeTopBar topBar, UIView_ThemeProgressionBar chapterBar, UIView_BottomNavBar bottomBar)
    {
        (TopBar, ChapterBar) = (topBar, chapterBar);
        var chapterCard = new Node { chapterBar }.At(Anchors.Top, y: -357);
        Animations = new UIAnimation_MainScreen(new HomeChrome([topBar, chapterCard], [Left], [Right], PlayButton, bottomBar));
        content.With(
            Scenery.With(new HomeScene(chapters), new Image(TopShade).Docked(Anchors.Top).StretchX()),
            Animations.BackgroundOverlay,
            Podium.With(Character),
            Buttons.With(Left, Right, PlayButton),
            chapterCard,
            topBar,
            Animations);
    }

    public HomeTopBar TopBar { get; }

    public UIView_ThemeProgressionBar ChapterBar { get; }

    public UIAnimation_MainScreen Animations { get; }

    /// <summary>Behind everything that can be used.</summary>
    public Node Scenery { get; } = new Node().Stretch();

    /// <summary>The character stands at its origin. It stays lit and in place during announcements.</summary>
    public Node Podium { get; } = new Node().At(0, -670);

    public UIAnimation_Character Character { get; } = new();

    /// <summary>Holds the two columns and the play button.</summary>
    public Node Buttons { get; } = new Node().Stretch();

    public WidgetColumn<LeftWidget> Left { get; } = new WidgetColumn<LeftWidget>().At(Anchors.Left, ColumnInset, ColumnsY);

    /// <summary>Four widgets end above the shop's pots; a fifth lifts the column beside the chapter's card.</summary>
    public WidgetColumn<RightWidget> Right { get; } =
        new WidgetColumn<RightWidget> { Room = 1210, MostRise = 236 }.At(Anchors.Right, -ColumnInset, ColumnsY);

    /// <summary>The play button's place, as large as the button is meant to be.</summary>
    public Node PlayButton { get; } = new Node().Sized(845, 265).At(Anchors.Bottom, y: 529);
}
