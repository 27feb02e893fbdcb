namespace Sorting.Level;

/// <summary>One bit of a container's tag mask, with its parameter.</summary>
public sealed class TagData(bool selected, int parameter)
{
    public bool selected = selected;
    public int parameter = parameter;
}
