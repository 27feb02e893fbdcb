/*
 * Holds what the leaderboard rows share: SetData stores the place, loads the picture and detects a
 * change of event before it hands the data to the subclass's Show.
 */
namespace KiteRally;

/// <summary>One participant on a leaderboard.</summary>
public abstract class UIView_KiteRallyLeaderboardPlayerBase(KiteRallySystem system) : UIBehaviour_Component
{
    private readonly Image _disc = new Image().Stretch();
    private readonly Icon _photoImage = new(null, 160);
    /// <summary>
    /// Differs from any occurrence of zero or more, so the first SetData then counts as a new
    /// event.
    /// </summary>
    private int _lastEventOccurrence = -1;

    public int Place { get; private set; }

    protected KiteRallySystem Rally => system;

    public void SetData(PlayerData data, int position)
    {
        bool isNewEvent = _lastEventOccurrence != system.Data.EventOccurrence;
        // Must be set before Show, where the subclasses read it to choose the medal and the
        // position text.
        Place = position;
        _lastEventOccurrence = system.Data.EventOccurrence;
        LoadPhoto(data.PhotoId);
        Show(data, isNewEvent);
    }

    protected abstract void Show(PlayerData data, bool isNewEvent);

    /// <summary>The participant's picture on a disc, which is golden for the player.</summary>
    protected Node Portrait() => new Node { _disc, _photoImage }.Sized(WidgetDisc.Diameter, WidgetDisc.Diameter);

    private void LoadPhoto(string? photoId)
    {
        _photoImage.Sprite = system.GetPhoto(photoId);
        _disc.Sprite = Surfaces.Disc(photoId is null ? Yellow : Teal);
    }
}
