namespace Larkspin;

/// <summary>How a view comes and goes. Each operation sets the first pose and returns the tween that it starts, if any.</summary>
public abstract class TransitionBase(float seconds)
{
    /// <summary>How long a closing view stays on the stage.</summary>
    public float duration => seconds;

    public abstract Tween? Activate(UIBehaviour screen);

    public abstract Tween? Deactivate(UIBehaviour screen);
}

/// <summary>Fades in over the screen before it. That one stays whole meanwhile, so no gap shows between them.</summary>
public sealed class FadeTransition(float seconds = 0.2f) : TransitionBase(seconds)
{
    public override Tween Activate(UIBehaviour screen)
    {
        screen.content.Alpha = 0;
        return screen.content.FadeTo(1, duration);
    }

    public override Tween? Deactivate(UIBehaviour screen) =>
        screen.currentActiveState is UIStatePopup ? screen.content.FadeTo(0, duration) : null;
}

/// <summary>Appears and disappears at once.</summary>
public sealed class InstantTransition() : TransitionBase(0)
{
    public override Tween? Activate(UIBehaviour screen)
    {
        screen.content.Alpha = 1;
        return null;
    }

    public override Tween? Deactivate(UIBehaviour screen) => null;
}
