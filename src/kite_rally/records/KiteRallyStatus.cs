namespace KiteRally;

/// <summary>What the event looks like from the home screen.</summary>
public enum KiteRallyStatus
{
    Hidden,
    Ongoing,
    FinishedWithReward,
    FinishedNoReward,
}
