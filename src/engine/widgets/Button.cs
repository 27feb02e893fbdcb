namespace Larkspin;

/// <summary>Something to click. What it looks like is its children; by default it dips a little while pressed.</summary>
public class Button : Node, IPressHandler, IClickHandler
{
    private const float DipSeconds = 0.07f;
    private const float RiseSeconds = 0.18f;

    private Tween? _feedback;
    private Vector2 _restingScale;

    public Button(Action? onClick = null)
    {
        Touchable = true;
        Clicked += onClick;
    }

    public event Action? Clicked;

    /// <summary>1 leaves its scale alone.</summary>
    public float PressedScale { get; set; } = 0.94f;

    public bool IsPressed { get; private set; }

    /// <summary>Unless it is given a size, it is as large as its first child that has one.</summary>
    protected override float NaturalWidth => Face is { } face ? face.PreferredWidth * face.Zoom : 0;

    protected override float NaturalHeight => Face is { } face ? face.PreferredHeight * face.Zoom : 0;

    private Node? Face
    {
        get
        {
            for (int i = 0; i < Children.Count; i++)
            {
                if (Children[i] is { Active: true, StretchesX: false, StretchesY: false } face)
                    return face;
            }

            return null;
        }
    }

    /// <summary>Does what a click does, for a key that stands for the button.</summary>
    public void Click()
    {
        if (IsInteractable)
            OnClick();
    }

    void IPressHandler.OnPressed(Pointer pointer) => SetPressed(IsInteractable);

    void IPressHandler.OnReleased(Pointer pointer) => SetPressed(false);

    void IClickHandler.OnClicked(Pointer pointer) => Click();

    protected virtual void OnClick() => Clicked?.Invoke();

    /// <summary>Shows that <see cref="IsPressed"/> has changed.</summary>
    protected virtual void OnPressedChanged()
    {
        if (PressedScale == 1)
            return;

        if (_feedback is not { IsRunning: true } && IsPressed)
            _restingScale = RestingScale();
        _feedback?.Kill();
        _feedback = IsPressed
            ? this.ScaleTo(_restingScale * PressedScale, DipSeconds)
            : this.ScaleTo(_restingScale, RiseSeconds).Ease(Ease.OutBack);
    }

    // A button usually closes its own screen, which would otherwise leave it dipped for the next visit.
    private protected override void RefreshContents()
    {
        if (!IsEnabled)
        {
            SetPressed(false);
            _feedback?.Complete();
        }

        base.RefreshContents();
    }

    private protected override void OnChildrenChanged() => InvalidateLayout();

    // Pressed while another tween has it halfway, as when it pops in, it must not take that for its proper size.
    private Vector2 RestingScale() => Owned<Tween>().Length > 0 ? Vector2.One : Scale;

    private void SetPressed(bool pressed)
    {
        if (pressed == IsPressed)
            return;
        IsPressed = pressed;
        OnPressedChanged();
    }
}
