/*
 * Frames the standings under a title tag and decides, each time it is activated, whether to appear
 * at all.
 */
namespace KiteRally;

/// <summary>A well for the game's own pre-level popup, which holds the standings while an event runs.</summary>
public sealed class UIBehaviour_KiteRallyPreLevelScreen : UIBehaviour_Component
{
    private readonly KiteRallySystem _system;

    public UIBehaviour_KiteRallyPreLevelScreen(KiteRallySystem system)
    {
        _system = system;
        var title = new Tag { Padding = new Insets(Left: 70, Right: 25) }.Localized("kite_rally_title");
        // The kite takes no part in the tag's layout; the left padding of 70 keeps room for it.
        title.Add(new FlyingKite(Red) { IgnoresLayout = true, Zoom = 0.42f }.At(Anchors.Left, 14, 16));
        this.Sized(Popup.ContentWidth, 310).With(
            new Image(Surfaces.Well).Stretch(),
            title.At(Anchors.Top),
            new UIView_KiteRallyPreLevelScreen(system).At(0, -12));
    }

    public override void Activated()
    {
        base.Activated();
        Active = _system.IsEventRunning;
        // Opponents are only moved on while an event runs; opening the popup at other times leaves
        // them alone.
        if (Active)
            _system.ApplyOpponentProgress();
    }
}
