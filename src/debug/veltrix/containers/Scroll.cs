/*
 * Joins an element tree to the engine's scrolling nodes. The constructor only describes the parts,
 * a viewport holding the content and a bar holding its handle. Once their nodes exist,
 * `InstantiateChildren` wraps the content in a `ScrollView` and gives the same view to a
 * `Scrollbar`, so both work on one offset. A subclass supplies the content and the axis, and its
 * style type decides which style `ApplyStyling` finds.
 */
namespace Veltrix;

/// <summary>What the two scrolls share: a viewport on content that fits its children, and a bar along one edge.</summary>
public abstract class Scroll<TStyle> : Element where TStyle : ScrollStyle
{
    protected const float DefaultSpacing = 10;
    protected const float EndPadding = 50;

    private const float BarThickness = 25;

    private readonly Element _viewport;
    private readonly Image _scrollbar;
    private readonly Image _handle = new("handle");
    private readonly ContentSizeFitter _fitter;
    private readonly bool _isHorizontal;

    protected Scroll(string name, Element content, bool horizontal, RefElementBase? reference) : base(name, reference: reference)
    {
        (ContentElement, _isHorizontal, _fitter) = (content, horizontal, new ContentSizeFitter(horizontal));
        var edge = horizontal
            ? new Geometry(null, Anchors.BottomLeft, Anchors.BottomRight, Anchors.BottomLeft, new Vector2(0, BarThickness))
            : new Geometry(null, Anchors.BottomRight, Anchors.TopRight, Anchors.TopRight, new Vector2(BarThickness, 0));
        _viewport = new Element("viewport", [content]);
        _scrollbar = new Image("scrollbar", [new Element("sliding area", [_handle])], null, Color.Black.WithAlpha(0.5f), edge);
        // Called on the base because a subclass may override `AddChild` to fill the content, which
        // would put the viewport inside its own content.
        base.AddChild(_viewport);
        base.AddChild(_scrollbar);
    }

    /// <summary>The node that moves.</summary>
    public Node Content => ContentElement.Transform;

    protected Element ContentElement { get; }

    protected Node Viewport => _viewport.Transform;

    protected override void InstantiateChildren(Styles styles)
    {
        // Must come first: `Content`, `Viewport` and the bar's `Transform` throw until the
        // children have nodes.
        base.InstantiateChildren(styles);
        var view = new ScrollView(Content.With(_fitter), _isHorizontal) { IsClamped = true }.Stretch();
        Viewport.Add(view);
        _scrollbar.Transform.Add(new Scrollbar(view, Viewport, _handle.Transform, _isHorizontal));
    }

    protected override void ApplyStyling(Styles styles)
    {
        // With no style of this type in force, both images keep the looks from the constructor.
        var style = styles.GetStyle<TStyle>();
        style?.handleSprite.ApplyStylingToImage(_handle.EngineImage);
        style?.backgroundSprite.ApplyStylingToImage(_scrollbar.EngineImage);
    }

    /// <summary>Content that is no shorter than the viewport has its few children in the middle.</summary>
    protected void FillViewport() => _fitter.Minimum = _isHorizontal ? Viewport.Width : Viewport.Height;
}
