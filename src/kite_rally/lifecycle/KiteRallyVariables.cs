namespace KiteRally;

/// <summary>The stored values on which the event runs. Its one timer serves both the event and the cooldown.</summary>
public sealed record KiteRallyVariables(
    KiteRallyVariable_Configurable Configurable,
    KiteRallyPlayerDataVariable PlayerData,
    IntVariable PlayerLevel,
    TimerWithOffsetVariable EventTimer);
