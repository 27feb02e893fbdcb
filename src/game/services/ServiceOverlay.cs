namespace Sorting.Game;

/// <summary>A layer over the whole game that runs while game time is stopped. The back key closes it.</summary>
public abstract class ServiceOverlay : Canvas
{
    protected ServiceOverlay() : base(CanvasOrders.Services) => IgnoresTimeStop = Touchable = true;

    /// <summary>Keeps a view on the stage for as long as the variable holds something to show.</summary>
    public static void Follow<T>(_ReactiveVariable<T?> shown, Func<T, ServiceOverlay> build) where T : class
    {
        ServiceOverlay? view = null;
        shown.Subscribe(() =>
        {
            view?.Destroy();
            if (shown.Value is { } value)
                Engine.Current.Root.Add(view = build(value));
        });
    }

    protected override void OnEnabled() => Engine.Current.Input.BackPressed += OnBackPressed;

    protected override void OnDisabled() => Engine.Current.Input.BackPressed -= OnBackPressed;

    private void OnBackPressed() => Find<Button>("close")?.Click();
}
