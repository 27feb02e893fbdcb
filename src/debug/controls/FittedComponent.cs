namespace Sorting.Debug;

/// <summary>A view inside a screen that spans its page and is as high as what it holds.</summary>
public abstract class FittedComponent : Column, IScreenPart
{
    private readonly Activation _activation = new();

    protected FittedComponent() : base(spacing: 26) => this.StretchX();

    public virtual void Activated() => _activation.Begin();

    public virtual void Deactivated() => _activation.End();

    protected void WhileActivated(IDisposable subscription) => _activation.Hold(subscription);
}
