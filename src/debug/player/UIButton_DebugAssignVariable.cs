namespace Sorting.Debug;

/// <summary>Has its button, or Enter, give a variable the value that is typed into a field.</summary>
public sealed class UIButton_DebugAssignVariable(DisplayStringValueAsset variable, DebugField inputField) : _ButtonElement
{
    /// <summary>The highest number that is accepted; the lowest is 0.</summary>
    public int Most { get; init; } = 999_999;

    public Action? OnComplete { get; init; }

    /// <summary>A line with a prompt, the variable's field and its button.</summary>
    public static DebugLine Line(
        string prompt, string name, DisplayStringValueAsset variable, int most, Action? onComplete = null)
    {
        var field = new DebugField(name);
        var assign = new UIButton_DebugAssignVariable(variable, field)
        {
            Most = most,
            OnComplete = onComplete + (() => field.Say($"{prompt}: {variable.DisplayValue}")),
        };
        return new DebugLine(Prompt(prompt, flex: 1.5f), field, Command($"set_{name}", "Set").Flexed(0.7f).With(assign));
    }

    public override void OnButtonClick()
    {
        if (Assign())
            OnComplete?.Invoke();
    }

    protected override void OnCreated() => inputField.Submitted += _ => OnButtonClick();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Own(variable.OnDisplayValueChanged.Subscribe(ShowValue));
        ShowValue();
    }

    private void ShowValue()
    {
        if (!inputField.HasFocus)
            inputField.Show(variable.DisplayValue);
    }

    private bool Assign()
    {
        if (variable is StringVariable text)
        {
            text.Value = inputField.Text;
            return true;
        }

        if (inputField.ReadInt(0, Most) is not { } number)
            return false;

        (variable as IntVariable)?.Value = number;
        (variable as FloatVariable)?.Value = number;
        return true;
    }
}
