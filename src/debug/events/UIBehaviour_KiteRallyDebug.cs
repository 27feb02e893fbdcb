/*
 * Lets a tester inspect the Kite Rally and change its time. The buttons pass their work to the
 * rally system or to the given showRise function, and this class itself only checks the typed
 * numbers. The two input fields start with usable values, so both time buttons work without
 * typing.
 */
using KiteRally;

namespace Sorting.Debug;

/// <summary>Shows where the Kite Rally stands, and moves its clock.</summary>
public sealed class UIBehaviour_KiteRallyDebug : DebugPopup
{
    private const int MostMinutes = 99_999;
    private const float MostHours = 9999;

    private readonly KiteRallySystem _system;
    private readonly DebugField _minutes = new("rally_minutes", text: "1");
    private readonly DebugField _hours = new("rally_hours", text: "6");

    /// <param name="showRise">Plays the home button's rise by one place, and answers what to tell the tester.</param>
    public UIBehaviour_KiteRallyDebug(KiteRallySystem system, Func<string> showRise) : base("Kite Rally")
    {
        _system = system;
        // The check is a lambda, so it reads the field when it is asked, not when the popup is
        // built. Whole numbers from 0 to 99,999 are accepted, and a null reading refuses the
        // click.
        var skip = new UIButton_DebugKiteRally(_minutes, system) { Accepts = () => _minutes.ReadInt(0, MostMinutes) is not null };
        Frame.With(
            Section("Event", LiveNote("rally_state", () => system.DebugInfo)),
            Section(
                "Time",
                new DebugLine(Prompt("Minutes left", flex: 1.3f), _minutes, Command("rally_skip", "Set").With(skip)),
                new DebugLine(Prompt("Hours away", flex: 1.3f), _hours, Command("rally_offline", "Simulate", SimulateOffline))),
            Section(
                "More",
                new DebugLine(
                    Command("rally_schedules", "Log schedules", system.Debug_LogOpponentSchedules, "They are on the Log page."),
                    Command("rally_rise", "Show a rise", showRise),
                    Command("rally_reset", "Reset all data", system.Debug_ResetAllData, Red))));
    }

    private void SimulateOffline()
    {
        // A refused entry reads as null and leaves the system untouched. Fractions such as 0.5 are
        // allowed.
        if (_hours.ReadFloat(0, MostHours) is { } hours)
            _system.Debug_SimulateOffline(hours);
    }
}
