namespace Sorting.Board;

/// <summary>When an idle player is offered help, and of which kind.</summary>
public sealed class IdleHintsFeature
{
    public float seconds_before_trigger;
    public CallToActionMatchConfig? call_to_action_match;
    public CallToActionPowerupConfig? call_to_action_powerup;
}

public class CallToActionMatchConfig
{
    public bool enable;

    /// <summary>The last player level that gets the hint; negative for no limit.</summary>
    public int end_level;

    public bool AppliesTo(int playerLevel) => enable && (end_level < 0 || end_level >= playerLevel);
}

public sealed class CallToActionPowerupConfig : CallToActionMatchConfig
{
    public string? powerup_highlighted;
}
