namespace Larkspin;

/// <summary>
/// Builds each view when it is first wanted, or ahead of that when asked, then passes changes of state and the back key on to it.
/// </summary>
internal sealed class RegisteredViews
{
    private readonly List<(UIStateBase[] States, Action Build, Func<bool> IsBuilt)> _wanted = [];
    private readonly List<UIBehaviour> _built = [];
    private int _builtAhead;

    /// <summary>In the order in which they were built.</summary>
    public IReadOnlyList<UIBehaviour> Built => _built;

    public Lazy<T> Add<T>(Func<T> build, UIStateBase[] states) where T : UIBehaviour
    {
        var view = new Lazy<T>(() => Place(build(), states), LazyThreadSafetyMode.None);
        _wanted.Add((states, () => _ = view.Value, () => view.IsValueCreated));
        return view;
    }

    /// <summary>Builds the first registered view that is not built yet. False if there was none.</summary>
    public bool BuildNext()
    {
        while (_builtAhead < _wanted.Count && _wanted[_builtAhead].IsBuilt())
            _builtAhead++;
        if (_builtAhead == _wanted.Count)
            return false;

        // One that fails is reported here and again when it is wanted, but not tried again here.
        Engine.Current.Guard(_wanted[_builtAhead++].Build);
        return true;
    }

    // What is left closes before what is entered opens, so the two never hold the same thing at once.
    public void UISystem_OnStateWillTransition(UIStateBase? previous, UIStateBase next)
    {
        foreach (var view in _built.ToArray())
            view.CloseIfLeft(next);
        foreach (var view in _wanted.FindAll(view => view.States.Contains(next)))
            Engine.Current.Guard(view.Build);
        foreach (var view in _built.ToArray())
            view.OpenIfEntered(previous, next);
    }

    public void PressBack(UISystem system)
    {
        var focused = system.CurrentState;
        foreach (var view in _built.FindAll(view => view.isOpen))
        {
            if (view.currentActiveState == focused && system.CurrentState == focused)
                view.PressBack();
        }
    }

    private T Place<T>(T view, UIStateBase[] states) where T : UIBehaviour
    {
        view.activeStates = states;
        _built.Add(view);
        Engine.Current.Root.Add(view);
        return view;
    }
}
