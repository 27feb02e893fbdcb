namespace Larkspin;

/// <summary>The view of a screen or popup: open while one of its states is current or under a popup that spares it.</summary>
public class UIBehaviour : Canvas
{
    private readonly Activation _activation = new();
    private TransitionBase? _currentTransition;
    private Tween? _transitionTween;
    private Routine? _closeRoutine;
    private UIStateBase? _setAsideState;
    private SceneObject[] _deactivateObjectsOnLoseFocus = [];

    public UIBehaviour() : base(CanvasOrders.Screen) => Add(content);

    /// <summary>Holds the whole layout. It is inactive while the view is closed, so a closed view costs nothing.</summary>
    public Node content { get; } = new Node { Name = "Content", Active = false }.Stretch();

    public IReadOnlyList<UIStateBase> activeStates { get; internal set; } = [];

    public UISystem uiSystem =>
        activeStates.FirstOrDefault()?.System ?? throw new InvalidOperationException($"{this} is not registered yet.");

    /// <summary>The state that it is open for; null while it is closed.</summary>
    public UIStateBase? currentActiveState { get; private set; }

    public bool isOpen => currentActiveState is not null;

    /// <summary>True until the closing animation has ended.</summary>
    public bool RenderingOnScreen => content.Active;

    public TransitionBase Transition { get; set; } = new FadeTransition();

    /// <summary>Takes the place of the usual transition when the view is entered from, or left for, a state.</summary>
    public Dictionary<UIStateBase, TransitionBase> overrideTransitionsForStates { get; } = [];

    /// <summary>For a view that is not drawn at the order of its state, such as a bar that several screens share.</summary>
    public int? FixedOrder { get; set; }

    public float time => Transition.duration;

    public SimpleEvent onOpen { get; } = new();

    public SimpleEvent onClose { get; } = new();

    /// <summary>Whether it opened only because the player came back from a popup that had taken its place.</summary>
    public bool IsResumed { get; private set; }

    private TransitionBase CurrentTransition => _currentTransition ?? Transition;

    /// <summary>Whether an ad, an input blocker or the like keeps the pointer from it, and so the keyboard too.</summary>
    private bool IsCovered =>
        Engine.Current.Input.NodeAt(Vector2.Zero) is { } top && !top.IsWithin(this) && OrderOf(top) > SortingOrder;

    internal void CloseIfLeft(UIStateBase next)
    {
        if (_setAsideState is not null && !uiSystem.ContainsState(_setAsideState))
            _setAsideState = null;
        if (currentActiveState is not { } state || activeStates.Contains(next))
            return;

        // A passive popup spares what lies beneath it, but not a popup that the player has just left to return to it.
        if (next is UIStatePopup && state is not UIStatePopup)
            LoseFocus();
        else if (next is not UIStatePassivePopup || !uiSystem.ContainsState(state))
            Close(state, next);
    }

    internal void OpenIfEntered(UIStateBase? previous, UIStateBase next)
    {
        if (!activeStates.Contains(next))
            return;

        bool wasOpen = isOpen;
        currentActiveState = next;
        SortingOrder = FixedOrder ?? next.CanvasOrder;
        RegainFocus();
        if (wasOpen)
            return;

        _currentTransition = previous is null ? null : overrideTransitionsForStates.GetValueOrDefault(previous);
        IsResumed = _setAsideState == next;
        _setAsideState = null;
        _closeRoutine?.Kill();
        Engine.Current.Guard(ActivateContent);
        OnOpened();
    }

    internal void PressBack()
    {
        if (!IsCovered)
            OnBackPressed();
    }

    /// <summary>Shows the content and activates the views inside it. An override calls this first.</summary>
    protected virtual void ActivateContent()
    {
        _activation.Begin();
        BringToFront();
        content.Active = Interactable = true;
        _transitionTween?.Kill();
        _transitionTween = CurrentTransition.Activate(this);
        foreach (var (index, element) in content.FindAll<UIAnimatable>().Index())
            element.Open(index, time);
        foreach (var part in FindAll<IScreenPart>(includeInactive: true))
            Tell(part, part.Activated);
    }

    /// <summary>Deactivates the views inside it and begins to hide them. An override calls this first.</summary>
    protected virtual void DeactivateContent()
    {
        _activation.End();
        Interactable = false;
        _transitionTween?.Kill();
        _transitionTween = CurrentTransition.Deactivate(this);
        foreach (var (index, element) in content.FindAll<UIAnimatable>().Index())
            element.Close(index);
        foreach (var part in FindAll<IScreenPart>(includeInactive: true))
            Tell(part, part.Deactivated);
    }

    protected virtual void OnOpened() => onOpen.Invoke();

    protected virtual void OnClosed()
    {
        _closeRoutine = After(CurrentTransition.duration, () => content.Active = false);
        onClose.Invoke();
    }

    /// <summary>The back key, while this view has the focus. It stands for the button named "close", if one shows.</summary>
    protected virtual void OnBackPressed() => content.Find<Button>("close")?.Click();

    /// <summary>Disposes a subscription, routine or tween when the view closes.</summary>
    protected T WhileOpen<T>(T thing) where T : IDisposable => _activation.Hold(thing);

    private static int OrderOf(Node? node) => node is null ? 0 : node.SortingOrder ?? OrderOf(node.Parent);

    private void Close(UIStateBase state, UIStateBase next)
    {
        _currentTransition = overrideTransitionsForStates.GetValueOrDefault(next);
        Engine.Current.Guard(DeactivateContent);
        _setAsideState = state is UIStatePopup && uiSystem.ContainsState(state) ? state : null;
        currentActiveState = null;
        OnClosed();
    }

    private void Tell(IScreenPart part, Action news)
    {
        try
        {
            if (part is not SceneObject { IsDestroyed: true })
                news();
        }
        catch (Exception failure)
        {
            UILogger.Exception(failure, optionalMessage: $"Hierarchy: {this}, type: {part.GetType().Name}");
        }
    }

    private void LoseFocus()
    {
        var resting = content.FindAll<SceneObject>()
            .Where(each => uiSystem.config.componentsToDeactivateOnFocusLost.Contains(each.GetType()));
        _deactivateObjectsOnLoseFocus = [.. _deactivateObjectsOnLoseFocus, .. resting];
        Array.ForEach(_deactivateObjectsOnLoseFocus, each => each.Active = false);
    }

    private void RegainFocus()
    {
        Array.ForEach(_deactivateObjectsOnLoseFocus, each => each.Active = true);
        _deactivateObjectsOnLoseFocus = [];
    }
}
