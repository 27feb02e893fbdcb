namespace Larkspin;

/// <summary>The pointer and the keyboard. A host posts events; the next frame delivers all of them, in order.</summary>
public sealed class Input
{
    private readonly Engine _engine;
    private readonly PointerRouter _router;
    private readonly Queue<Posted> _posted = new();

    internal Input(Engine engine) => (_engine, _router) = (engine, new PointerRouter(engine, Pointer));

    /// <summary>The back key, unless a text field took it.</summary>
    public event Action? BackPressed;

    /// <summary>Any key that no text field took.</summary>
    public event Action<Key>? KeyPressed;

    /// <summary>Any press, before whatever it hit is told.</summary>
    public event Action<Pointer>? PointerPressed;

    private enum Kind { Move, Press, Release, Wheel, Key, Text }

    public Pointer Pointer { get; } = new();

    public Clipboard Clipboard { get; set; } = new();

    /// <summary>Who has the keyboard. A press outside its node takes the focus away.</summary>
    public IKeyboardHandler? Focus
    {
        get;
        set
        {
            var previous = field;
            field = value;
            if (previous != value)
                previous?.OnFocusLost();
        }
    }

    /// <summary>Takes the keyboard away from that handler, if it has it.</summary>
    public void ReleaseFocus(IKeyboardHandler handler)
    {
        if (Focus == handler)
            Focus = null;
    }

    /// <summary>The node that a press at this stage point would hit.</summary>
    public Node? NodeAt(Vector2 position) => HitTest.TopmostAt(_engine.Root, position);

    public void PostMove(Vector2 position) => Post(new Posted(Kind.Move, position));

    public void PostPress(Vector2 position) => Post(new Posted(Kind.Press, position));

    public void PostRelease(Vector2 position) => Post(new Posted(Kind.Release, position));

    public void PostWheel(Vector2 position, float notches) => Post(new Posted(Kind.Wheel, position, Notches: notches));

    public void PostKey(Key key) => Post(new Posted(Kind.Key, Key: key));

    public void PostText(string text) => Post(new Posted(Kind.Text, Text: text));

    /// <summary>Ends the press under way, without a click.</summary>
    public void CancelPress() => _router.Release(mayClick: false);

    internal void Cancel()
    {
        _posted.Clear();
        _engine.Guard(CancelPress);
    }

    internal void Dispatch()
    {
        while (_posted.TryDequeue(out var next))
            _engine.Guard(static delivery => delivery.Input.Deliver(delivery.Posted), (Input: this, Posted: next));
    }

    private void Post(Posted posted)
    {
        if (!_engine.IsPaused)
            _posted.Enqueue(posted);
    }

    private void Deliver(Posted posted)
    {
        if (posted.Kind is not (Kind.Key or Kind.Text))
            _router.Move(posted.Position);

        switch (posted.Kind)
        {
            case Kind.Press:
                Press();
                break;
            case Kind.Release:
                _router.Release(mayClick: true);
                break;
            case Kind.Wheel:
                _router.Wheel(posted.Notches);
                break;
            case Kind.Key:
                PressKey(posted.Key);
                break;
            case Kind.Text:
                Focus?.OnText(posted.Text);
                break;
        }
    }

    private void Press()
    {
        _router.Aim();
        if (Focus is Node focused && Pointer.Pressed?.IsWithin(focused) != true)
            Focus = null;
        PointerPressed?.Invoke(Pointer);
        _router.Press();
    }

    private void PressKey(Key key)
    {
        if (Focus is { } focus)
        {
            focus.OnKey(key);
            return;
        }

        KeyPressed?.Invoke(key);
        if (key == Key.Back)
            BackPressed?.Invoke();
    }

    private readonly record struct Posted(
        Kind Kind, Vector2 Position = default, float Notches = 0, Key Key = default, string Text = "");
}
