namespace Sorting.Level;

/// <summary>The table that says which bits of a tag mask take a parameter.</summary>
public sealed class TagsManager(IReadOnlyList<TagProperty> tags)
{
    public IReadOnlyList<TagProperty> Tags => tags;
}

public sealed record TagProperty(string Name, int DefaultValue, bool Parameterized);
