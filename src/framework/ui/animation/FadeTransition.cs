namespace Larkspin;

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
