/*
 * Arranges the streak panel: a title, one row for the progress, and an info button with its speech
 * bubble. The row holds both the bar and the padlock with its level, and ReloadView activates just
 * one of them, so the chest icon follows whichever is shown.
 */
namespace Sorting.Board;

public sealed partial class UIView_WinStreakPreLevel
{
    private const float BarWidth = 810;
    private const float InfoButtonInset = 84;

    /// <summary>Under the info button.</summary>
    private const float InfoTail = InfoButtonInset - (Popup.ContentWidth / 2);

    private readonly Bar _progressBarView = new Bar(Yellow).Sized(BarWidth, 122);
    private readonly Icon _safeIconView = new(null, 196);
    private readonly UnlockLevelTag _lockedLevelTextView = new UnlockLevelTag().Zoomed(1.5f);
    private readonly Row _lockedView = new(spacing: 24);
    private readonly KitButton _infoButtonView = KitButton.Icon(Glyphs.Info(Blue), Blue).Named("streak_info").Zoomed(0.6f);
    private readonly SpeechBubble _infoView = SpeechBubble.Saying(1000).Localized("win_streak_bonus_info");

    private void Build()
    {
        _infoButtonView.Clicked += ToggleInfo;

        // It hangs from the info button over the bar that it speaks of, and leaves the popup's next row in sight.
        _infoView.SortingOrder = CanvasOrders.Popup + 1;
        _infoView.Caption.Style = TextStyles.Flat(56);
        this.Sized(Popup.ContentWidth, 340).With(
            new Image(Surfaces.Well).Stretch(),
            new Label(TextStyles.Heading) { Wraps = false, MaxWidth = 780 }
                .Localized("win_streak_bar_title").At(Anchors.Top, y: -78),
            new Row(spacing: 16)
            {
                _progressBarView,
                _lockedView.With(new Icon(Icons.Lock, 116), _lockedLevelTextView),
                _safeIconView,
            }.At(6, -50),
            _infoButtonView.At(Anchors.TopLeft, InfoButtonInset, -78),
            _infoView.PointAt(Anchors.Top, offset: InfoTail).Docked(Anchors.Top, y: -164));
    }
}
