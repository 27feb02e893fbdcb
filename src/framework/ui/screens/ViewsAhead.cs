namespace Larkspin;

/// <summary>
/// Readies the screens and popups that are not open in the time that frames leave over: builds the views one at a time, and
/// has the pictures of each hidden one painted ahead on other cores, so that a first opening costs no more than other frames.
/// Once all are built, it collects the garbage there, before the collector would stop a frame for it.
/// </summary>
public sealed class ViewsAhead(UISystem system, Renderer renderer)
{
    /// <summary>
    /// A collection costs by what lives, not by what is garbage, so it is not run more often than after this much has been made.
    /// </summary>
    private const long BytesBetweenCollections = 8 << 20;

    /// <summary>The young generations: what lives through both is kept among the old, which are seldom looked at.</summary>
    private const int YoungGenerations = 1;

    private readonly HashSet<UIBehaviour> _painted = [];
    private int _collections = -1;
    private long _allocated;

    /// <summary>
    /// One step, once what is shown has been painted: the pictures of a hidden view are begun if the renderer has room, and one
    /// more view is built, or the garbage collected if it is due.
    /// </summary>
    public void Prepare(Engine engine)
    {
        if (!renderer.IsIdle)
            return;

        engine.MakeCurrent();
        var views = system.BuiltViews;
        for (int i = 0; i < views.Count; i++)
        {
            var view = views[i];
            if (view.RenderingOnScreen || view.IsDestroyed || _painted.Contains(view))
                continue;

            if (renderer.Foresee(engine, view.content))
                _painted.Add(view);
            break;
        }

        if (!system.BuildAhead())
            CollectIfDue();
    }

    // The first collection after a start keeps much of what the start made, and is the longest, so it is run at once.
    private void CollectIfDue()
    {
        var (collections, allocated) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
        bool hasCollected = _collections >= 0;
        if (hasCollected && collections != _collections)
        {
            // The collector has run in a frame meanwhile; the count begins again.
            (_collections, _allocated) = (collections, allocated);
            return;
        }

        if (hasCollected && allocated - _allocated <= BytesBetweenCollections)
            return;

        GC.Collect(YoungGenerations);
        (_collections, _allocated) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
    }
}
