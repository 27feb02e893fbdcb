using System.Globalization;

namespace KiteRally;

/// <summary>A tester's button: leaves the event, or its cooldown, the minutes that are typed into a field.</summary>
public sealed class UIButton_DebugKiteRally(TextField inputField, KiteRallySystem system) : _ButtonElement
{
    public override void OnButtonClick()
    {
        if (int.TryParse(inputField.Text, CultureInfo.InvariantCulture, out int minutes))
            system.Debug_SkipTimer(int.CreateSaturating(minutes * TimeSpan.SecondsPerMinute));
    }
}
