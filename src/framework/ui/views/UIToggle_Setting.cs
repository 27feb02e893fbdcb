namespace Larkspin;

/// <summary>Binds the toggle that it is added to, which shows its own on and off handles, to a stored setting.</summary>
public sealed class UIToggle_Setting(BoolVariable settingVariable) : ScreenComponent
{
    private Toggle Toggle => (Toggle)Node;

    public override void Activated()
    {
        base.Activated();
        ReloadView();
    }

    public void ReloadView() => Toggle.SetWithoutNotify(settingVariable.Value);

    protected override void OnCreated() => Toggle.Changed += OnValueChanged;

    private void OnValueChanged(bool isOn) => settingVariable.Value = isOn;
}
