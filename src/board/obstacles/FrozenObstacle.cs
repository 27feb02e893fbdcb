/*
 * Draws a shelf's remaining ice and reacts as its health falls. The health lives in the shelf's
 * data. DecreaseFrozenContainerLives only displays the number that it is given, so its caller must
 * store that number first. A tap leads through OnPressed to AdWatched, either by way of a rewarded
 * ad or directly in the Remove edit mode. AdWatched then writes zero, plays the same melting path
 * and saves.
 */
namespace Sorting.Board;

/// <summary>The ice over a shelf. Matches crack it, and a tap offers an ad that melts it at once.</summary>
public sealed class FrozenObstacle : Button
{
    private readonly DraggableItemContainer _container;
    private readonly BoardViewContext _context;
    private readonly Image _ice = new() { new IceShimmer() };
    private readonly Label _frozenCounterText = new(TextStyles.On(Blue, 78 * Art.Units));
    private readonly Image _counter;

    public FrozenObstacle(DraggableItemContainer container, BoardViewContext context)
    {
        (_container, _context) = (container, context);
        Name = "Ice";
        PressedScale = 0.98f;
        Clicked += OnPressed;
        this.Stretch().With(
            _ice,
            new Image(IceArt.Counter) { _frozenCounterText }.At(0, container.IsSingle ? 20 : -64).Out(out _counter),
            new Image(Icons.Ad) { Width = 104 }.At(Anchors.BottomRight, -64, 44));
        RefreshFrozenObstacle(container.Data.FrozenObstacleCurrentHealth);
    }

    /// <summary>Shows the health that the shelf's data has just fallen to.</summary>
    public void DecreaseFrozenContainerLives(int health)
    {
        RefreshFrozenObstacle(health);
        _context.Bursts.BreakIce(_container.StagePosition);
        if (health > 0)
        {
            BoardSounds.FrozenRemoveIceAudioData.Play();
            _counter.PunchScale(0.25f, 0.3f);
            return;
        }

        BoardSounds.FrozenRemoveAllAudioData.Play();
        AnalyticsManager.SendTessaryMilestone("clear_ice_block");
        // A shelf can thaw while an item is being dragged. Its drop area then has to open at once,
        // not at the next pick-up.
        _container.SetDropBoundsEnabled(_context.DraggedItem.Value is not null);
        _container.MatchWhenAtRest();
    }

    private void RefreshFrozenObstacle(int health)
    {
        Active = health > 0;
        if (!Active)
            return;

        // Health above IceArt.Stages is drawn, and counted on the label, as the top stage. The
        // number starts to change only once health falls below that.
        int stage = Math.Min(health, IceArt.Stages);
        _ice.Sprite = IceArt.Block(_container.ArtWidth, stage);
        _frozenCounterText.Text = $"{stage}";
    }

    private void OnPressed()
    {
        if (_context.FreeEditMode == FreeEditMode.Disabled)
            _context.Ads.ShowRewarded(RewardedPlacement.gameplay_frozenContainer, AdWatched, giveInstantlyIfNoAds: false);
        else
            ApplyEdit();
    }

    private void ApplyEdit()
    {
        // In every edit mode but Remove the tap does nothing.
        if (_context.FreeEditMode == FreeEditMode.Remove)
            AdWatched();
    }

    private void AdWatched()
    {
        // The ad ends some time after the tap. By then the view may be gone or matches may have
        // melted the ice, and melting it again would repeat the sounds, the analytics event and
        // the save.
        if (IsDestroyed || !_container.IsFrozen)
            return;

        _container.Data.FrozenObstacleCurrentHealth = 0;
        DecreaseFrozenContainerLives(0);
        _context.Manager.SaveChanges();
    }
}
