/*
 * Drives the running butterfly event by hand, through its manager. The constructor lays out three
 * sections, and their buttons call the click methods below. Starting an event or a short cooldown
 * first goes through Lock, which refuses while the event is not open to the player. Both the typed
 * time and the short cooldown end in SetRemainingTime.
 */
namespace Sorting.Debug;

/// <summary>Sets the butterflies and the time of the running event, or jumps to the next one.</summary>
public sealed class UIBehaviour_ButterflyChestDebug : DebugPopup
{
    private const string NoEvent = "No event is in progress.";

    private static readonly TimeSpan ShortCooldown = TimeSpan.FromSeconds(10);

    private readonly ButterflyChestManager _chest;
    private readonly TimeSpanFields _timerInputFields = new("butterfly_left");
    private readonly DebugField _butterfliesCollectedInputField = new("butterflies_collected");

    public UIBehaviour_ButterflyChestDebug(ButterflyChestManager chest) : base("Butterfly chest")
    {
        _chest = chest;
        var setCollected = Command("set_butterflies", "Set", SetButterfliesCollectedClicked).Flexed(0.7f);
        Frame.With(
            Section("Event", LiveNote("butterfly_state", Describe), new DebugLine(
                Command("next_event", "Start next event", StartNextEventClicked),
                Command("next_event_soon", "Next event in 10 s", NextEventInSecondsClicked))),
            Section("Butterflies", new DebugLine(Prompt("Collected", flex: 1.5f), _butterfliesCollectedInputField, setCollected)),
            Section("Time left", _timerInputFields.InLine(Command("set_butterfly_timer", "Set", SetTimerClicked))));
    }

    public void SetButterfliesCollectedClicked()
    {
        var field = _butterfliesCollectedInputField;
        // Null lets the field pass. Without an event in progress the first test fails, so the
        // count is not read at all.
        if (!field.Passes(_chest.Data.IsInProgress ? null : NoEvent) || field.ClampInt(0, _chest.Data.Total) is not { } count)
            return;

        _chest.Data.Collected = count;
        _chest.Save();
        // Shows the count that was stored, which may differ from the typed one after clamping to
        // 0..Total.
        field.Show(count);
    }

    public void SetTimerClicked() => SetRemainingTime(_timerInputFields.Read());

    public void StartNextEventClicked()
    {
        if (Lock())
            _chest.CheckState();
    }

    public void NextEventInSecondsClicked()
    {
        if (!Lock())
            return;

        _chest.SetState(FeatureState.Cooldown);
        // The state is read back, so the timer is touched only if the cooldown was really entered.
        if (_chest.Data.IsInCooldown)
            SetRemainingTime(ShortCooldown);
    }

    /// <summary>
    /// Puts the event into Locked, the starting point for both callers. If it is not open, nothing
    /// changes, the status line says why, and false tells the caller to stop.
    /// </summary>
    private bool Lock()
    {
        bool isOpenToPlayer = _chest.IsActive && _chest.IsLevelUnlocked;
        if (isOpenToPlayer)
            _chest.SetState(FeatureState.Locked);
        else
            ShowStatus(_chest.IsActive ? $"It opens at level {_chest.GlobalConfig.unlock_level}." : "It is switched off.");
        return isOpenToPlayer;
    }

    /// <summary>
    /// The timer is shifted by the gap between its present remainder and the wanted one, not set
    /// outright.
    /// </summary>
    private void SetRemainingTime(TimeSpan left) =>
        TimeSpanFields.Shift(_chest.Timer, TimeSpanFields.Difference(_chest.Timer.GetRemainingTime(), left));

    private string Describe() => _chest is { HasEvent: true, Data: var data }
        ? $"{data.EventId}: {data.State}, {TimeSpanFields.Describe(_chest.Timer)}\n"
            + $"Step {data.CurrentLevel + 1} of {data.EventDefinitions.Count}: {data.Collected} of {data.Required} butterflies"
        : $"{_chest.Data.State}, with no event yet";
}
