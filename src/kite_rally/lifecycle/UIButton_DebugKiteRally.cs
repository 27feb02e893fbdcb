using System.Globalization;

namespace KiteRally;

/// <summary>A tester's button: leaves the event, or its cooldown, the minutes that are typed into a field.</summary>
public sealed class UIButton_DebugKiteRally(TextField inputField, KiteRallySystem system) : _ButtonElement
{
    /// <summary>Asked first, so that the field's owner can refuse its text and say why.</summary>
    public Func<bool> Accepts { get; init; } = static () => true;

    public override void OnButtonClick()
    {
        if (Accepts() && int.TryParse(inputField.Text, CultureInfo.InvariantCulture, out int minutes))
            system.Debug_SkipTimer(int.CreateSaturating(minutes * TimeSpan.SecondsPerMinute));
    }
}
