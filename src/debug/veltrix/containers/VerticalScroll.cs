/*
 * Supplies the vertical case of the shared scroll, with either the given content or a padded
 * column built from the children. When content is given, the children, spacing and padding are not
 * used.
 */
namespace Veltrix;

/// <summary>A column that scrolls. Given a content element, it shows that in place of a column of the children.</summary>
public sealed class VerticalScroll(
    string name = "vertical scroll", float spacing = VerticalScroll.DefaultSpacing, Insets? contentPadding = null,
    bool centerElements = false, Element? content = null, IEnumerable<Element>? children = null, RefElementBase? reference = null)
    : Scroll<VerticalScrollStyle>(name, content ?? ColumnOf(children, spacing, contentPadding), horizontal: false, reference)
{
    /// <summary>
    /// Sends children to the moving content, so they scroll instead of lying over the viewport.
    /// </summary>
    public override void AddChild(Element child) => ContentElement.AddChild(child);

    protected override void InstantiateChildren(Styles styles)
    {
        base.InstantiateChildren(styles);
        // Runs after the base call, since the minimum length is read from the viewport's node.
        if (centerElements)
            FillViewport();
    }

    /// <summary>
    /// The rows keep their own sizes. The pivot at the top makes the column grow downwards when the
    /// fitter changes its height.
    /// </summary>
    private static VerticalGroup ColumnOf(IEnumerable<Element>? children, float spacing, Insets? padding) => new(
        "content", children, padding ?? Insets.Symmetric(0, EndPadding), spacing, childAlignment: null, ChildSizing.None,
        Geometry.Between(Anchors.TopLeft, Anchors.TopRight) with { Pivot = Anchors.Top });
}
