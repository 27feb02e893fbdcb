namespace Larkspin;

/// <summary>Has the label that it is added to show a variable's value.</summary>
public class UIText_VariableDisplay_Generic(DisplayStringValueAsset variable) : Component
{
    protected override void OnEnabled()
    {
        Own(variable.OnDisplayValueChanged.Subscribe(ShowValue));
        ShowValue();
    }

    protected virtual void ShowValue() => ((Label)Node).Text = variable.DisplayValue;
}
