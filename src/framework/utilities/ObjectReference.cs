namespace Larkspin;

/// <summary>How a view makes itself known to code that was created before it. Read it at the time of use.</summary>
public class ObjectReference<T> where T : class
{
    /// <summary>Carries the old reference and the new one, and is raised while the old one is still in place.</summary>
    public _Event_T2<T?, T?> onReferenceChanged { get; } = new();

    public T? objectReference { get; private set; }

    public void SetReference(T? reference)
    {
        onReferenceChanged.Invoke(objectReference, reference);
        objectReference = reference;
    }
}
