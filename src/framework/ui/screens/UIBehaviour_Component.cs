namespace Larkspin;

/// <summary>A view inside a screen, which follows the game only while that screen is open.</summary>
public class UIBehaviour_Component : Node, IScreenPart
{
    private readonly Activation _activation = new();

    public bool IsActivated => _activation.IsOn;

    public UIBehaviour? Behaviour => FindAbove<UIBehaviour>();

    /// <summary>The screen has opened. An override calls this first.</summary>
    public virtual void Activated() => _activation.Begin();

    /// <summary>The screen has begun to close. An override calls this first.</summary>
    public virtual void Deactivated() => _activation.End();

    /// <summary>Disposes a subscription, routine or tween when the screen closes.</summary>
    protected T WhileActivated<T>(T thing) where T : IDisposable => _activation.Hold(thing);

    protected override void OnDestroyed()
    {
        if (IsActivated)
            Deactivated();
    }
}
