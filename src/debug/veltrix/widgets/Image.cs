/*
 * Puts an `ImageNode` inside the element's own node, so a subclass can choose another kind of
 * node, such as a button, and still have a picture.
 */
namespace Veltrix;

/// <summary>A sprite or a plain colour. It keeps the pointer from what lies behind it.</summary>
public class Image(
    string name = "image", IEnumerable<Element>? children = null, Sprite? sprite = null, Color? color = null,
    Geometry geometry = default, RefElementBase? reference = null)
    : Element(name, children, geometry, active: true, reference)
{
    /// <summary>
    /// Read only at instantiation; null slices a sprite that has a border and shows others simply.
    /// </summary>
    public ImageType? imageType;

    private ImageNode? _image;

    public ImageNode EngineImage => Instantiated(_image);

    protected override void InstantiateComponent(Node? parent, Styles styles)
    {
        base.InstantiateComponent(parent, styles);
        var type = imageType ?? (ImageNode.HasBorder(sprite) ? ImageType.Sliced : ImageType.Simple);
        // Added before the child elements are instantiated, so it comes ahead of them in the node.
        Transform.Add(_image = new ImageNode { Sprite = sprite, Color = color ?? Color.White, Type = type });
        Transform.Touchable = true;
    }
}
