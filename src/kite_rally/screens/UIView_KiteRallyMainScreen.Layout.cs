/*
 * Arranges the race screen around its lanes, which take their number and colours from KiteTones.
 */
namespace KiteRally;

public sealed partial class UIView_KiteRallyMainScreen
{
    /// <summary>One for each lane, the player's first.</summary>
    private static readonly Tone[] KiteTones = [Red, Purple, Green, Pink, Teal];

    /// <summary>
    /// The lanes must exist before this runs, since the row takes them in here. The out parameters
    /// let the constructor keep in readonly fields the two buttons that change with the event's
    /// state.
    /// </summary>
    private Node Build(ScreenButtons buttons, out KitButton info, out KitButton footer) => new Node
    {
        new Ribbon(Red).Localized("kite_rally_title").At(Anchors.Top, y: -270),
        buttons.InfoButton().At(Anchors.TopLeft, 120, -115).Out(out info),
        KitButton.Close(buttons.Close).At(Anchors.TopRight, -120, -115),
        new Card { Padding = new Insets(48, 52, 48, 44) }.With(_description.Sized(1260, 150)).Docked(Anchors.Top, y: -450),
        Timer.At(Anchors.Top, y: -445),
        new Row(spacing: 42, _players).Docked(Anchors.Top, y: -830),
        KitButton.Hero(buttons.Footer).Named("footer").At(Anchors.Bottom, y: 200).Out(out footer),
        _tooltip,
        _confetti,
    }.Stretch();
}
