namespace Sorting.Board;

/// <summary>Reports the steps of the onboarding funnel, which only the first levels have.</summary>
internal static class OnboardingSteps
{
    public static void TrackLevelStep(this AnalyticsManager analytics, Func<int, string> stepOfLevel, int playerLevel)
    {
        if (playerLevel < FTUESteps.LastLevel)
            analytics.TrackFTUEAction(stepOfLevel(playerLevel + 1));
    }
}
