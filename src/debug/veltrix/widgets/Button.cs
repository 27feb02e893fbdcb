namespace Veltrix;

/// <summary>An image that can be clicked; by default 400 by 125, in the middle of its parent.</summary>
public class Button(
    Action? onClick, string name = "button", IEnumerable<Element>? children = null, Transition transition = Transition.ColorTint,
    Sprite? sprite = null, Color? color = null, Geometry geometry = default, RefElementBase? reference = null)
    : Image(name, children, sprite, color, geometry.Or(Geometry.Centred(new Vector2(400, 125))), reference)
{
    public bool interactable = true;

    private TintedButton? _button;

    public Larkspin.Button EngineButton => Instantiated(_button);

    protected override Node CreateNode() => _button = new TintedButton { Interactable = interactable };

    protected override void InstantiateComponent(Node? parent, Styles styles)
    {
        base.InstantiateComponent(parent, styles);
        EngineButton.Clicked += onClick;
        if (transition == Transition.ColorTint)
            _button?.Target = EngineImage;
    }
}

/// <summary>How a button shows that it is pressed.</summary>
public enum Transition { None, ColorTint }
