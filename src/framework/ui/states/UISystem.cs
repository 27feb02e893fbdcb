namespace Larkspin;

/// <summary>Keeps the history of screens and popups, and tells the views of every change.</summary>
public sealed class UISystem
{
    private readonly List<UIStateBase> _states = [];
    private readonly Queue<(UIStateBase? Old, UIStateBase New)> _unannounced = new();
    private readonly RegisteredViews _views = new();
    private readonly List<Func<bool>> _readying = [];

    public UISystem()
    {
        EmptyPopup = new UIStatePopup(this, "EmptyPopup");
        onStatesWillTransition.Subscribe(_views.UISystem_OnStateWillTransition);
        Engine.Current.Input.BackPressed += () => _views.PressBack(this);
    }

    /// <summary>The state when nothing is left to go back to. No view is tied to it, so it closes every popup.</summary>
    public UIStateBase EmptyPopup { get; }

    public UIStateBase? CurrentState { get; private set; }

    public bool IsFocusedStatePopup => CurrentState is UIStatePopup && CurrentState != EmptyPopup;

    /// <summary>The history, oldest first.</summary>
    public IReadOnlyList<UIStateBase> States => _states;

    public LarkspinGameConfig_UI config { get; init; } = new();

    /// <summary>Raised after every change, with the new state and whether it is a popup.</summary>
    public _Event_T2<UIStateBase, bool> onStateChanged { get; } = new();

    /// <summary>Raised next, with the old state and the new. The views open and close on it.</summary>
    public _Event_T2<UIStateBase?, UIStateBase> onStatesWillTransition { get; } = new();

    /// <summary>Names the view of some states. It is built when one first becomes current, or the result is read.</summary>
    public Lazy<T> Register<T>(Func<T> build, params UIStateBase[] states) where T : UIBehaviour => _views.Add(build, states);

    /// <summary>The views built so far, open or not, in the order in which they were built.</summary>
    public IReadOnlyList<UIBehaviour> BuiltViews => _views.Built;

    /// <summary>
    /// Has a view ready what it will show next in the time that frames leave over, before any view is built ahead: each call
    /// does one piece of that work, and is false when there is none to do.
    /// </summary>
    public void ReadyAhead(Func<bool> piece) => _readying.Add(piece);

    /// <summary>
    /// Does one piece of the work that views ready ahead, or else builds one registered view before it is first wanted. False
    /// once there is neither.
    /// </summary>
    public bool BuildAhead() => ReadyPiece() || _views.BuildNext();

    public void ChangeState(UIStateBase state)
    {
        if (config.resetHistoryForStates.Contains(state))
            _states.Clear();

        if (state != EmptyPopup)
            _states.Add(state);
        else if (CurrentState is UIStatePopup popup)
            _states.Remove(popup);
        HandleStateChange(state);
    }

    /// <summary>Leaves the top-most popup.</summary>
    public void OnBack()
    {
        if (config.removeStateLoops)
            RemoveLoops();
        RemoveTopMost<UIStatePopup>();
        ReturnToTop();
    }

    /// <summary>Leaves the top-most screen for the one below it, if there is one. Popups stay in the history.</summary>
    public void OnBack_Screen()
    {
        RemoveTopMost<UIState>();
        if (_states.FindLast(state => state is UIState) is { } below)
            HandleStateChange(below);
    }

    /// <summary>Leaves every popup.</summary>
    public void OnBackAll()
    {
        _states.RemoveAll(state => state is UIStatePopup);
        ReturnToTop();
    }

    public void ClearAllPopups()
    {
        EmptyPopup.Activate();
        _states.RemoveAll(state => state is UIStatePopup);
    }

    public bool ContainsState(UIStateBase state) => _states.Contains(state);

    public UIStateBase GetLastPopup() => _states.FindLast(state => state is UIStatePopup) ?? EmptyPopup;

    /// <summary>Edits the history alone; no view opens or closes.</summary>
    public void RemoveStateIfExists(UIStateBase state) => _states.Remove(state);

    /// <inheritdoc cref="RemoveStateIfExists"/>
    public void RemoveLastPopupState() => _states.Remove(GetLastPopup());

    /// <inheritdoc cref="RemoveStateIfExists"/>
    public void RemoveLastState() => RemoveTopMost<UIStateBase>();

    /// <summary>Forgets the history and the current state.</summary>
    public void Reload()
    {
        CurrentState = null;
        _states.Clear();
    }

    // One that fails is reported, and not tried again.
    private bool ReadyPiece()
    {
        for (int i = 0; i < _readying.Count; i++)
        {
            try
            {
                if (_readying[i]())
                    return true;
            }
            catch (Exception fault)
            {
                _readying.RemoveAt(i--);
                Engine.Current.Report(fault);
            }
        }

        return false;
    }

    private void ReturnToTop() => HandleStateChange(_states.LastOrDefault() ?? EmptyPopup);

    private void RemoveTopMost<TKind>()
    {
        if (_states.FindLastIndex(state => state is TKind) is >= 0 and var index)
            _states.RemoveAt(index);
    }

    private void RemoveLoops()
    {
        for (int i = 0; i < _states.Count; i++)
            _states.RemoveRange(i, _states.LastIndexOf(_states[i]) - i);
    }

    private void HandleStateChange(UIStateBase state)
    {
        var old = CurrentState;
        CustomAnalyticsShortcuts.LogEvent("screen_change", new("from", old?.Name ?? ""), new("to", state.Name));
        CurrentState = state;
        UILogger.Log(() => $"HandleStateChange - oldState: {old}, newState: {state}");

        // A change made by a listener waits its turn, or the later listeners would hear the two in the wrong order.
        _unannounced.Enqueue((old, state));
        if (_unannounced.Count == 1)
            AnnounceAll();
    }

    private void AnnounceAll()
    {
        while (_unannounced.TryPeek(out var change))
        {
            onStateChanged.Invoke(change.New, change.New is UIStatePopup);
            onStatesWillTransition.Invoke(change.Old, change.New);
            _unannounced.Dequeue();
        }
    }
}
