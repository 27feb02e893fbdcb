namespace Sorting.Screens;

/// <summary>The steps that both the home flow and its trigger list take.</summary>
public sealed record HomeSteps(
    HandleUnfinishedShieldsTutorialTrigger UnfinishedShieldsTutorial,
    ShowRewardsToClaimPopupTrigger Rewards,
    ShowHotDealPopupTrigger HotDeal,
    ShowNoAdsOfferPopupTrigger NoAdsOffer)
{
    public AwaitStreakLadderResetAnimateTrigger LadderReset { get; } = new();

    public TryChapterCompleteAnimationTrigger ChapterComplete { get; } = new();

    public TryStreakLadderTutorialAnimationTrigger LadderTutorial { get; } = new();
}
