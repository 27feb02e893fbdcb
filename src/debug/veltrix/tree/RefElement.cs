namespace Veltrix;

/// <summary>Handed empty to an element's constructor, which stores the element in it.</summary>
public class RefElementBase
{
    public Element? element;
}

/// <summary>A reference that is read as one type of element; as null when it holds another.</summary>
public sealed class RefElement<T> : RefElementBase where T : Element
{
    public T? value => element as T;
}
