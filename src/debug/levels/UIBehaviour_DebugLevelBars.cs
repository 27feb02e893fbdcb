/*
 * Stacks the free edit bar, the level review bar and the solver's bar at the bottom of the screen,
 * and decides which of them can be used. Two observable values drive it, the edit mode and whether
 * a solver run is going on. A change in either calls ShowBars, which works out the whole state
 * afresh.
 */
namespace Sorting.Debug;

/// <summary>The testers' bars. They lie over the counter, so that the whole board stays in sight and can be played.</summary>
public sealed class UIBehaviour_DebugLevelBars : UIBehaviour
{
    private readonly SimulationRuns _runs;

    /// <summary>
    /// The order is one below the popups, so an open popup covers the bars.
    /// </summary>
    public UIBehaviour_DebugLevelBars(UIView_Debug_ReviewLevels review, FreeEditModeManager freeEdit, SimulationRuns runs)
    {
        (_runs, FixedOrder, Transition) = (runs, CanvasOrders.Popup - 1, new InstantTransition());
        var editBar = Bar(new DebugLine(
            Prompt("Free edit", flex: 0.8f),
            ModeButton(freeEdit, FreeEditMode.Remove, "Remove"),
            ModeButton(freeEdit, FreeEditMode.ToggleLock, "Cage"),
            ModeButton(freeEdit, FreeEditMode.Disabled, "Done", Green)));
        var runBar = Bar(new DebugLine(Prompt("The solver is at work...", flex: 3), Command("stop", "Stop", runs.Stop, Red)));

        // A touch would change the board that the solver is measuring.
        var shield = new Veil(opacity: 0);
        var bars = new Column(spacing: 0, editBar, review, runBar).Docked(Anchors.Bottom).StretchX(10, 10);
        content.With(shield, bars);
        freeEdit.Mode.Subscribe(ShowBars);
        runs.IsRunning.Subscribe(ShowBars);
        // Sets the first state by hand, without waiting for either value to change.
        ShowBars();

        void ShowBars()
        {
            shield.Active = runBar.Active = runs.IsRunning;
            // A run hides the edit bar but leaves the mode alone, so the bar returns when the run
            // ends.
            editBar.Active = freeEdit.Mode.Value != FreeEditMode.Disabled && !runs.IsRunning;
            review.Interactable = !runs.IsRunning;
        }
    }

    public static Card Bar(params Node[] lines) =>
        new Card { Touchable = true, Padding = new Insets(36, 34, 36, 52) }.StretchX().With(lines);

    protected override void OnBackPressed() => _runs.Stop();

    /// <summary>
    /// The tick is handed to the component as well as to the button, so that the component can
    /// control it. The name comes from the caption: "Cage" gives "edit_cage".
    /// </summary>
    private static KitButton ModeButton(FreeEditModeManager freeEdit, FreeEditMode mode, string caption, Tone? tone = null)
    {
        var marker = Badge.Tick().Zoomed(0.7f).At(Anchors.TopRight, -14, -14);
        return Command($"edit_{caption.ToLowerInvariant()}", caption, onClick: null, tone)
            .With(marker, new UIButton_FreeEditMode(freeEdit, mode, marker));
    }
}
