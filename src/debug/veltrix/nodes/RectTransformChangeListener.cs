/*
 * Compares the node's extent with the last one seen on each update; that starts as null, so the
 * first update notifies too.
 */
namespace Veltrix;

/// <summary>Tells its subscribers whenever its node has changed in size.</summary>
public sealed class RectTransformChangeListener : Component, IUpdatable
{
    private Action? _callback;
    private Vector2? _lastExtent;

    public void Subscribe(Action callback) => _callback += callback;

    public void Unsubscribe(Action callback) => _callback -= callback;

    public void Update(float deltaTime)
    {
        if (_lastExtent == Node.Extent)
            return;
        // Stored before the callbacks run, so a resize made by one of them is noticed at the next
        // update.
        _lastExtent = Node.Extent;
        _callback?.Invoke();
    }
}
