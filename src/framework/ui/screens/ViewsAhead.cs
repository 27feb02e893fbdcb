namespace Larkspin;

/// <summary>
/// Readies the screens and popups that are not open in the time that frames leave over: builds the views one at a time, and
/// has the pictures of each hidden one painted ahead on other cores, so that a first opening costs no more than other frames.
/// </summary>
public sealed class ViewsAhead(UISystem system, Renderer renderer)
{
    private readonly HashSet<UIBehaviour> _painted = [];

    /// <summary>
    /// One step, once what is shown has been painted: the pictures of a hidden view are begun if the renderer has room, and one
    /// more view is built.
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

        system.BuildAhead();
    }
}
