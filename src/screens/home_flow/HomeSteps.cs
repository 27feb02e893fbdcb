namespace Sorting.Screens;

/// <summary>The steps that both the home flow and its trigger list take.</summary>
public sealed record HomeSteps(
    HandleUnfinishedShieldsTutorialTrigger UnfinishedShieldsTutorial,
    ShowRewardsToClaimPopupTrigger ShowRewardsToClaimPopup,
    ShowHotDealPopupTrigger ShowHotDealPopup,
    ShowNoAdsOfferPopupTrigger ShowNoAdsOfferPopup)
{
    public AwaitStreakLadderResetAnimateTrigger LadderReset { get; } = new();

    public TryChapterCompleteAnimationTrigger TryChapterCompleteAnimation { get; } = new();

    public TryStreakLadderTutorialAnimationTrigger TryStreakLadderTutorialAnimation { get; } = new();
}
