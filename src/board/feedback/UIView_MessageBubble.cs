/*
 * Shows one message at a time over a dimmed level and reports through a callback when it is
 * dismissed. Show opens the bubble and stores the callback; a press anywhere, or the closing of
 * the screen, leads to Hide, which starts the closing animation and calls back at once. IsShown
 * turns false at that moment, while the bubble is still shrinking.
 */
namespace Sorting.Board;

/// <summary>A tutorial's speech bubble above the power-up bar. It dims the level and closes at the next touch.</summary>
public sealed class UIView_MessageBubble : UIBehaviour_Component
{
    private const float Seconds = 0.3f;
    private const float Dimming = 0.5f;
    private const float BubbleWidth = 1400;
    private const float AboveTheBar = 540;

    private readonly Box _overlayView = new Box(Night) { Active = false }.Stretch();
    private readonly SpeechBubble _contentView = SpeechBubble.Saying(BubbleWidth - 120).Docked(Anchors.Bottom, y: AboveTheBar);
    private Action? _onTutorialHidden;

    public UIView_MessageBubble()
    {
        this.Stretch().With(_overlayView, _contentView.Named("message"));
        _contentView.Width = BubbleWidth;
        _contentView.Active = false;
    }

    public bool IsShown { get; private set; }

    public override void Activated()
    {
        base.Activated();
        // Listens for as long as the view is active, shown or not; Hide ignores presses while
        // nothing is shown.
        Engine.Current.Input.PointerPressed += OnPressed;
    }

    public override void Deactivated()
    {
        base.Deactivated();
        Engine.Current.Input.PointerPressed -= OnPressed;
        Hide();
        // Switches both off directly rather than leaving it to the closing tweens that Hide has
        // just started.
        _contentView.Active = _overlayView.Active = false;
    }

    public void Show(Node? targetView, string text, Action? onComplete)
    {
        IsShown = true;
        _onTutorialHidden = onComplete;
        // A bubble may still be closing from an earlier Hide, and its tweens would switch the new
        // one off when they ended.
        KillAnimations();
        _contentView.Caption.Text = text;
        _contentView.Tail.Active = targetView is not null;
        // Without a target the tail is hidden and the bubble points at the middle, 0.
        _contentView.PointAt(Anchors.Bottom, targetView?.StageBounds.Center.X ?? 0);
        _contentView.Active = _overlayView.Active = true;
        _contentView.Scale = Vector2.Zero;
        _contentView.ScaleTo(1, Seconds).Ease(Ease.OutBack);
        _overlayView.Alpha = 0;
        _overlayView.FadeTo(Dimming, Seconds);
    }

    public void Hide()
    {
        if (!IsShown)
            return;

        KillAnimations();
        _contentView.ScaleTo(0, Seconds).Ease(Ease.InBack).OnComplete(() => _contentView.Active = false);
        // The dimming waits until the bubble has shrunk, then fades, so the whole closing takes
        // 0.6 s.
        _overlayView.FadeTo(0, Seconds).Delay(Seconds).OnComplete(() => _overlayView.Active = false);
        // The callback is taken out and the state cleared before it is called, so that it may call
        // Show for a next message without having that undone here.
        var onHidden = _onTutorialHidden;
        IsShown = false;
        _onTutorialHidden = null;
        onHidden?.Invoke();
    }

    private void OnPressed(Pointer pointer) => Hide();

    private void KillAnimations()
    {
        _contentView.KillTweens();
        _overlayView.KillTweens();
    }
}
