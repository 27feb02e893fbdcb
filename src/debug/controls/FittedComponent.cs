namespace Sorting.Debug;

/// <summary>A view inside a screen that spans its page and is as high as what it holds.</summary>
public abstract class FittedComponent : Column, IScreenPart
{
    private readonly List<IDisposable> _subscriptions = [];

    protected FittedComponent() : base(spacing: 26) => this.StretchX();

    public bool IsActivated { get; private set; }

    public virtual void Activated() => IsActivated = true;

    public virtual void Deactivated()
    {
        IsActivated = false;
        _subscriptions.ForEach(subscription => subscription.Dispose());
        _subscriptions.Clear();
    }

    protected void WhileActivated(IDisposable subscription) => _subscriptions.Add(subscription);
}
