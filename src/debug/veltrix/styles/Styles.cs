namespace Veltrix;

/// <summary>The styles in force at an element, the nearest first.</summary>
public sealed class Styles
{
    public List<Style>? styles;

    public Styles()
    {
    }

    public Styles(Styles? first, Styles? second = null) => styles = [.. first?.styles ?? [], .. second?.styles ?? []];

    /// <summary>The first style of the type that bears the tag or, failing that, the first of the type.</summary>
    public T? GetStyle<T>(string? tag = null) where T : Style
    {
        var ofType = styles?.OfType<T>().ToList() ?? [];
        return ofType.Find(style => !string.IsNullOrEmpty(tag) && style.tag == tag) ?? ofType.FirstOrDefault();
    }
}

/// <summary>Joins lists of styles, either of which may be missing.</summary>
public static class StylesExtensions
{
    public static Styles With(this Styles? first, Styles? second) => new(first, second);
}
