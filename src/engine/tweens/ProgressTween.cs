namespace Larkspin;

/// <summary>A tween that, on starting, asks for the function that shows its progress.</summary>
internal sealed class ProgressTween(SceneObject? owner, float seconds, Func<Action<float>>? begin)
    : Tween(owner, seconds, Larkspin.Ease.OutQuad)
{
    private Action<float>? _show;

    private protected override void Capture() => _show = begin?.Invoke();

    private protected override void Show(float progress) => _show?.Invoke(progress);
}
