namespace Larkspin;

/// <summary>How a view comes and goes. Each operation sets the first pose and returns the tween that it starts, if any.</summary>
public abstract class TransitionBase(float seconds)
{
    /// <summary>How long a closing view stays on the stage.</summary>
    public float duration => seconds;

    public abstract Tween? Activate(UIBehaviour screen);

    public abstract Tween? Deactivate(UIBehaviour screen);
}
