/*
 * Builds the captioned frame that derived popups fill with their sections, and gives them
 * ShowStatus for short answers that vanish after six seconds.
 */
namespace Sorting.Debug;

/// <summary>The frame of the testers' popups: wider than the player's, with a line at its foot for answers.</summary>
public abstract class DebugPopup : PopupBehaviour
{
    private const float PanelWidth = 1500;
    private const float StatusSeconds = 6;

    private readonly Label _status = new Label(TextStyles.Flat(48, Teal.Deep)) { Name = "status", HasTags = false, Height = 64 };
    private Routine? _clearing;

    protected DebugPopup(string title)
    {
        Frame = new Popup(titleKey: null, OnCloseButtonClicked, Teal).Captioned(title);
        (Frame.Width, Frame.Spacing, Frame.Padding) = (PanelWidth, 26, new Insets(84, 225, 84, 170));
        Frame.CloseButton.X = -80;
        // Keeps the label out of the frame's stacking, so it stays docked at the foot whatever
        // sections are added later.
        _status.IgnoresLayout = true;
        Body.Add(Frame.With(_status.Docked(Anchors.Bottom, y: 96).StretchX(100, 100)));
    }

    protected Popup Frame { get; }

    public void ShowStatus(string text)
    {
        _status.Text = text;
        // Without this, a text shown four seconds after another would be blanked by the older
        // timer after only two.
        _clearing?.Kill();
        _clearing = After(StatusSeconds, () => _status.Text = "");
    }
}
