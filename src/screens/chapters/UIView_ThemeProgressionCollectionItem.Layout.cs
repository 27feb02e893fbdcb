/*
 * Builds a chapter's card: a coloured frame, a cream surface, the art on the left and a column of
 * texts on the right. Build places every node a card may need, whatever the chapter's state;
 * ReloadView in the other half then picks the visible ones. ShowFrame and ShowArt are its way to
 * change the two pictures.
 */
namespace Sorting.Screens;

public sealed partial class UIView_ThemeProgressionCollectionItem
{
    public static readonly Vector2 CardSize = new(1400, 640);

    private const float ArtSide = 520;
    private const float ArtRadius = 44;
    private const float TextWidth = 690;
    private const float Blur = 12;

    private static readonly Tone CompletedFrame = Wood;
    private static readonly Tone NextFrame = Blue;
    private static readonly Tone InactiveFrame = Grey;
    /// <summary>
    /// Shared by all cards and keyed by the sharp sprite, so reloading a card or opening another
    /// with the same art does not blur it again.
    /// </summary>
    private static readonly Memo<Sprite, Sprite> BlurredArt = new();

    private readonly Image _frameView = new Image().Stretch();
    private readonly Image _artView = new Image { Name = "art" }.Stretch();
    private readonly Icon _lockView = new(Icons.Lock, 200);
    private readonly Label _titleView = new(TextStyles.Flat(84)) { Width = TextWidth, Wraps = false };
    private readonly Label _unlockTextView = new(TextStyles.Note with { Size = 54 }) { Name = "unlock_text", Width = TextWidth };
    private readonly Node _nextChapterView = new Badge(Blue).Localized("chapter_next").Named("next_chapter");
    private readonly Bar _progressBarView = new(Blue) { Width = TextWidth - 60, Height = 76 };
    private readonly Node _completedView = new Row(spacing: 20)
    {
        Badge.Tick(),
        new Label(TextStyles.Flat(62, Green.Deep)).Localized("chapter_reached"),
    }.Named("completed");

    private void Build()
    {
        Size = CardSize;
        // The insets of 24, and 40 on the last side, leave a rim of the frame uncovered, which is
        // what shows the state's colour. The lock comes after the masked art so that it lies over
        // it.
        this.With(
            _frameView,
            new Image(Surfaces.Card(Cream, radius: 34)).Stretch(new Insets(24, 24, 24, 40)),
            new Node
            {
                new Image(Surfaces.Showcase(Grey)).Stretch(),
                new Node { Masks = true, MaskRadius = ArtRadius }.Stretch().With(_artView),
                _lockView,
            }.Sized(ArtSide, ArtSide).Docked(Anchors.Left, 48, 16),
            new Column(spacing: 22, _nextChapterView, _titleView, _completedView, _unlockTextView, _progressBarView)
                .Docked(Anchors.Right, -70, 16));
    }

    private void ShowFrame(Tone tone) => _frameView.Sprite = Surfaces.Card(tone);

    /// <summary>
    /// Null art passes straight through and empties the picture, since there is nothing to blur.
    /// </summary>
    private void ShowArt(Sprite? art, bool isBlurred) =>
        _artView.Sprite = isBlurred && art is not null ? BlurredArt.Get(art, () => art.Blurred(Blur)) : art;
}
