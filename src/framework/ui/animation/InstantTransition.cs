/*
 * Makes the content fully opaque on opening, since an earlier fade may have left it transparent,
 * and starts no tween.
 */
namespace Larkspin;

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
