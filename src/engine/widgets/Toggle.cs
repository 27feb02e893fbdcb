namespace Larkspin;

/// <summary>A button that is on or off, and shows one node or the other.</summary>
public class Toggle : Button
{
    private readonly Node? _whenOn;
    private readonly Node? _whenOff;
    private bool _isOn;

    /// <summary>The two nodes are switched, not added: they may stand anywhere.</summary>
    public Toggle(Node? whenOn = null, Node? whenOff = null)
    {
        (_whenOn, _whenOff) = (whenOn, whenOff);
        ShowNodes();
    }

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn)
                return;
            SetWithoutNotify(value);
            Changed?.Invoke(value);
        }
    }

    public void SetWithoutNotify(bool isOn)
    {
        _isOn = isOn;
        ShowNodes();
        OnStateChanged();
    }

    protected virtual void OnStateChanged()
    {
    }

    protected override void OnClick()
    {
        IsOn = !IsOn;
        base.OnClick();
    }

    private void ShowNodes()
    {
        _whenOn?.Active = _isOn;
        _whenOff?.Active = !_isOn;
    }
}
