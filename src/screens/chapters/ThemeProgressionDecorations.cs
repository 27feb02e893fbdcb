namespace Sorting.Screens;

/// <summary>Dresses the images of a theme's decorations, each with the sprite that it is named after.</summary>
public sealed class ThemeProgressionDecorations(ThemeProgressionManager chapters) : Component
{
    private Image[] _decorations = [];

    /// <summary>Builds a template's decorations behind whatever else the parent holds.</summary>
    public static Node Create(Func<Node> template, Node parent, ThemeProgressionManager chapters)
    {
        var decorations = template().With(new ThemeProgressionDecorations(chapters));
        parent.Insert(0, decorations);
        return decorations;
    }

    protected override void OnCreated() => _decorations =
        [.. Node.FindAll<Image>(includeInactive: true).Where(image => image.FindAbove<UI_ScrollAnimation>() is null)];

    protected override void OnEnabled()
    {
        foreach (var image in _decorations)
            image.Sprite = chapters.GetSprite(image.Name);
    }

    protected override void OnDisabled() => Array.ForEach(_decorations, image => image.Sprite = null);
}
