/*
 * Compares the event as it stands with what the record says the player last saw. GetHomeIconState
 * reports a difference as news, and AcknowledgeStatus clears it by storing the present status,
 * place and scores. AcknowledgeEventEnd closes a finished event: it claims the prize, then hides
 * the event.
 */
namespace KiteRally;

/// <summary>What the player has seen of an event, what is news to them, and the prize that seeing its end brings.</summary>
public static class Acknowledgements
{
    extension(KiteRallySystem system)
    {
        // The first match wins, so an event that cannot be seen is Hidden even while it runs or
        // has a prize waiting.
        public KiteRallyStatus GetCurrentStatus() => system switch
        {
            { IsVisible: false } => KiteRallyStatus.Hidden,
            { IsEventRunning: true } => KiteRallyStatus.Ongoing,
            { Data.HasPendingReward: true } => KiteRallyStatus.FinishedWithReward,
            _ => KiteRallyStatus.FinishedNoReward,
        };

        public HomeIconState GetHomeIconState()
        {
            int position = system.GetPlayerPosition();
            // A changed place is news only during the race, say from 3 to 2; after it, only a
            // changed status is.
            bool hasMoved = system.IsEventRunning && position != system.Data.LastKnownPosition;
            return new HomeIconState(position, hasMoved || system.GetCurrentStatus() != system.Data.LastKnownStatus);
        }

        public void AcknowledgeStatus()
        {
            system.Data.LastKnownStatus = system.GetCurrentStatus();
            system.Data.LastKnownPosition = system.GetPlayerPosition();
            // Must come last, as it also saves and announces the two values set above.
            system.SaveLastViewedScores();
        }

        public void SaveLastViewedScores()
        {
            system.Data.LastViewedPlayerScore = system.PlayerScore;
            foreach (var opponent in system.Data.Opponents ?? [])
                opponent.LastViewedScore = opponent.Score;
            system.SaveAndNotify();
        }

        public void MarkInfoScreenSeen()
        {
            system.Data.HasSeenInfoScreen = true;
            system.Save();
        }

        /// <summary>Claims the prize, if there is one, and hides the event until the next one starts.</summary>
        public void AcknowledgeEventEnd()
        {
            // While an event waits or runs, clearing TimerStarted would upset the race, so only an
            // ended one gets past here.
            if (system.Phase is not (EventPhase.Idle or EventPhase.Cooldown))
                return;
            system.ClaimReward();
            // IsVisible needs this flag, so clearing it turns the status to Hidden.
            system.Data.TimerStarted = false;
            system.SaveAndNotify();
        }

        /// <summary>The caller saves.</summary>
        public void ClaimReward()
        {
            // A pending prize also keeps the system from activating the next event, so claiming it
            // clears the way.
            if (!system.Data.HasPendingReward)
                return;
            system.config.RewardDistributor?.GiveReward(system.Rules.GetPrizeForPosition(system.Data.FinalPosition) ?? []);
            // Set even if there is no distributor or the place has no prize.
            system.Data.RewardClaimed = true;
        }
    }
}

public readonly record struct HomeIconState(int Position, bool HasNewBadge);
