namespace Sorting.Look;

/// <summary>A panel under a titled ribbon, with a close button. It grows to fit the column of its children.</summary>
public class Popup : Panel, ICaptioned
{
    public const float ContentWidth = PanelWidth - (2 * Margin);

    private const float PanelWidth = 1280;
    private const float Margin = 96;

    /// <param name="titleKey">The key of the title's text; null leaves the caption to the caller.</param>
    /// <param name="onClose">Null for a popup that has no close button.</param>
    public Popup(string? titleKey, Action? onClose, Tone? tone = null)
    {
        (Width, Y, Spacing, Touchable) = (PanelWidth, -50, 60, true);
        Padding = new Insets(Margin, 215, Margin, 140);
        Ribbon = new Ribbon(tone ?? Blue) { IgnoresLayout = true }.At(Anchors.Top, y: -9);
        CloseButton = KitButton.Close(onClose).At(Anchors.TopRight, -67, 70);
        (CloseButton.IgnoresLayout, CloseButton.Active) = (true, onClose is not null);
        this.With(Ribbon, CloseButton);
        if (titleKey is not null)
            Ribbon.Localized(titleKey);
    }

    public Ribbon Ribbon { get; }

    /// <summary>Keeps the captions of its buttons at one size.</summary>
    public MatchedCaptions Captions { get; } = new();

    public KitButton CloseButton { get; }

    public Label Caption => Ribbon.Caption;

    /// <summary>Lets the cat peek over the ribbon, and lowers the popup to make room for it.</summary>
    public Popup WithMascot(MascotPose pose = MascotPose.Peek) => WithMascot(new Mascot(pose));

    /// <inheritdoc cref="WithMascot(MascotPose)"/>
    public Popup WithMascot(Mascot mascot)
    {
        mascot.IgnoresLayout = true;
        Y = -305;
        Insert(0, mascot.At(Anchors.Top, y: -296));
        foreach (int side in (int[])[-1, 1])
            Add(new Image(Mascot.Paw) { IgnoresLayout = true, Rotation = side * 8 }.At(Anchors.Top, side * 245, 120));
        return this;
    }
}
