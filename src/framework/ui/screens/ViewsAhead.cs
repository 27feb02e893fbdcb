namespace Larkspin;

/// <summary>
/// Readies the screens and popups that are not open in the time that frames leave over: builds the views one at a time, and
/// has the pictures of each hidden one painted ahead on other cores, so that a first opening costs no more than other frames.
/// Once all are built, it collects the garbage there, before the collector would stop a frame for it.
/// </summary>
public sealed class ViewsAhead(UISystem system, Renderer renderer)
{
    /// <summary>
    /// A collection costs by what lives, not by what is garbage, so it is not run more often than after this much has been made;
    /// but well before the collector's own budget for the youngest generation, about 10 MB, which a level's start or end that
    /// came near it would otherwise cross in its step.
    /// </summary>
    private const long BytesBetweenCollections = 4 << 20;

    /// <summary>The young generations: what lives through both is kept among the old, which are seldom looked at.</summary>
    private const int YoungGenerations = 1;

    /// <summary>
    /// What the start made and still lives is in the young generations, and each collection of them would look at all of it
    /// again, for a dozen milliseconds in some frame later on, until the collector moved it among the old. The first of these
    /// collections moves it out of the youngest; the second looks at every generation, as only that one is sure to move all
    /// that it finds alive among the old. Each is run in a step of its own.
    /// </summary>
    private const int CollectionsAfterStart = 2;

    private readonly HashSet<UIBehaviour> _painted = [];
    private int _startCollectionsLeft = CollectionsAfterStart;
    private int _collections;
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

    private void CollectIfDue()
    {
        var (collections, allocated) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
        int generations = YoungGenerations;
        if (_startCollectionsLeft > 0)
        {
            generations = --_startCollectionsLeft == 0 ? GC.MaxGeneration : YoungGenerations;
        }
        else if (collections != _collections)
        {
            // The collector has run in a frame meanwhile; the count begins again.
            (_collections, _allocated) = (collections, allocated);
            return;
        }
        else if (allocated - _allocated <= BytesBetweenCollections)
        {
            return;
        }

        GC.Collect(generations);
        (_collections, _allocated) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
    }
}
