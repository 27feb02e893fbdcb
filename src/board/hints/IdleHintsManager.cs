/*
 * Watches for a spell without input and then offers one hint. UIView_IdleHints starts and stops
 * the watch and reports input through HandleInput, which restarts the count. Watch checks the
 * clock every 0.2 s and, once the threshold is reached, OnIdleStarted lights up a matchable kind
 * or, failing that, asks for a power-up hint through an event. Lit items stay lit through mere
 * touches, until a match, a used power-up or the end of the watch.
 */
namespace Sorting.Board;

/// <summary>Helps a player who has stopped acting: lights up a kind that can be matched, or else suggests a power-up.</summary>
public sealed class IdleHintsManager
{
    private const float WatchPeriod = 0.2f;

    private readonly BoardManager _board;
    private readonly PowerUpsManager _powerUps;
    private readonly GeneralMiscVariable_Configurable _generalMiscConfig;
    private Routine? _monitorHandle;
    private double _lastInputTime;
    /// <summary>
    /// Set when a hint has been tried, even if none was found, and cleared by input, so each idle
    /// spell gets one attempt.
    /// </summary>
    private bool _isIdle;
    private bool _isHintsVisible;
    private bool _isMonitoringPaused;

    public IdleHintsManager(BoardManager board, PowerUpsManager powerUps, GeneralMiscVariable_Configurable config)
    {
        (_board, _powerUps, _generalMiscConfig) = (board, powerUps, config);
        board.Events.ItemsMatchedEvent.Subscribe(HideItemHints);
        board.Events.PowerUpUsed.Subscribe(HideItemHints);
    }

    public IdleHintsFeature IdleHintsFeature => _generalMiscConfig.Value.idle_hints;

    public float Threshold => IdleHintsFeature.seconds_before_trigger;

    public bool ItemHintsAvailability => Applies(IdleHintsFeature.call_to_action_match);

    public bool PowerupHintsAvailability => Applies(IdleHintsFeature.call_to_action_powerup);

    /// <summary>
    /// Falls back to the magnet when the configured name is missing or yields no power-up.
    /// </summary>
    private PowerUps HighlightedPowerUp =>
        PowerUpsData.Parse(IdleHintsFeature.call_to_action_powerup?.powerup_highlighted) ?? PowerUps.Magnet;

    public void StartMonitoring()
    {
        // Ends an earlier watch first, so that two never run side by side.
        StopMonitoring();
        if (!ItemHintsAvailability && !PowerupHintsAvailability)
            return;

        // Starts the count from now, so that time before the screen opened does not count as idle.
        HandleInput();
        _monitorHandle = Routine.Every(WatchPeriod, Watch);
    }

    public void StopMonitoring()
    {
        HideItemHints();
        _monitorHandle?.Kill();
    }

    /// <summary>
    /// Holds back hints but not the clock: if the threshold passes during a pause, the hint comes
    /// at the first check after resuming.
    /// </summary>
    public void PauseMonitoring() => _isMonitoringPaused = true;

    public void ResumeMonitoring() => _isMonitoringPaused = false;

    public void HandleInput()
    {
        _lastInputTime = Engine.Current.Time;
        _isIdle = false;
    }

    /// <summary>
    /// A hint that is not configured compares null with true and so does not apply.
    /// </summary>
    private bool Applies(CallToActionMatchConfig? hint) => hint?.AppliesTo(_board.Variables.PlayerLevel.Value) == true;

    private void Watch()
    {
        // With a threshold of 5 s and the last input at 10 s, the first check at or after 15 s
        // goes through.
        if (_isIdle || _isHintsVisible || _isMonitoringPaused || Engine.Current.Time - _lastInputTime < Threshold)
            return;

        _isIdle = true;
        OnIdleStarted();
    }

    private void OnIdleStarted()
    {
        // A negative id means that nothing can be matched, and the power-up gets its turn.
        if (ItemHintsAvailability && FindMatchableKind() is >= 0 and var kind)
            DisplayItemHints(kind);
        else if (PowerupHintsAvailability && _powerUps.CanUsePowerUp(HighlightedPowerUp))
            _board.Events.ShowPowerUpHintRequested.Invoke(HighlightedPowerUp);
    }

    private int FindMatchableKind() =>
        _board.BoardData.GetMatchableItemIdInFirstLayer(includeHidden: false, includeSingle: false, includeMystery: false);

    private void DisplayItemHints(int kind)
    {
        // Frozen containers are passed over, so their items stay unlit even when they are of the
        // matching kind.
        foreach (var container in _board.BoardData.PresentContainers.Where(each => !each.FrozenObstacleActive))
        {
            // Index pairs each item with its position in the layer, which is the slot to light up.
            foreach (var (slot, _) in container.CurrentLayer.ItemIds.Index().Where(each => each.Item == kind))
                _board.BoardView?.ShowHint(container.Id, slot);
        }

        _isHintsVisible = true;
    }

    private void HideItemHints()
    {
        // Runs on every match and used power-up, so the view is called only when something was
        // lit.
        if (_isHintsVisible)
            _board.BoardView?.HideHints();
        _isHintsVisible = false;
    }
}
