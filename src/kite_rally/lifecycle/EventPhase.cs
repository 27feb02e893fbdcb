namespace KiteRally;

/// <summary>Where the cycle of events and cooldowns stands. It follows from the record and is never stored.</summary>
public enum EventPhase
{
    NeverStarted,
    WaitingForStart,
    Running,
    Cooldown,

    /// <summary>Ended without a cooldown, which the next start-up begins.</summary>
    Idle,
}
