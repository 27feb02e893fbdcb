namespace Larkspin;

/// <summary>Gives the button that it is added to something to do.</summary>
public abstract class _ButtonElement : ScreenComponent
{
    protected Button Button => (Button)Node;

    public virtual void OnButtonClick()
    {
    }

    protected override void OnEnabled() => Button.Clicked += OnButtonClick;

    protected override void OnDisabled() => Button.Clicked -= OnButtonClick;
}
