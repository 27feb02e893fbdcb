/*
 * Builds the wallet first, then the managers that guard its lives and shields, then the rewards
 * manager that pays into them, and last the chests, the streak and the wheel that hand out
 * rewards. Each step takes objects from the earlier ones, so the constructor's order is fixed by
 * these dependencies. The managers share one context for storage, remote configuration, start-up
 * events and analytics.
 */
namespace Sorting.Game;

/// <summary>What the player owns, and the rewards, streaks, chests and wheel that add to it.</summary>
public sealed class EconomyFeature
{
    public EconomyFeature(
        CoreFeature core,
        GameStates states,
        ServicesFeature services,
        SharedFeature shared,
        AnalyticsFeature analytics,
        AdsFeature ads)
    {
        var context = new EconomyContext(
            core.Storage, core.Remote, core.Initializer, core.SystemsInitialized, shared.Variables, analytics.Manager);
        // Kept apart from both managers because shields need the ladder variable, while the streak
        // manager needs the finished shields. Sharing the variables breaks that circle.
        var streaks = new WinStreakVariables(core.Storage);

        Wallet = new Wallet(core.Storage, core.Remote, Icons.ForItem);
        Lives = new LivesManager(context, Wallet.Lives);
        Shields = new ShieldsManager(context, Wallet.Shields, streaks.PlayerWinStreakLadderVariable)
        {
            AllowOvercapOnPurchase = true,
        };

        // Takes the managers for lives and shields, not just the wallet, so a grant can go through
        // their rules.
        var granter = new RewardGranter(Wallet, Lives, Shields, analytics.Manager);
        var gemFlight = new GemFlight(shared.Variables.InputBlockers, new AudioData(Sounds.Reward));
        Rewards = new RewardsManager(context, granter, new RewardsScreenWatch(states.Rewards), gemFlight);
        RewardRequests = new RewardRequests(Rewards, granter);

        // The sources are filled in afterwards because each one takes the rewards manager in its
        // own constructor. The chained assignment sets the public property and the source to the
        // same object. The chapter source is added later by ThemesFeature.
        Rewards.Sources.Butterfly = ButterflyChest = new ButterflyChestManager(context, Rewards, services.Notifications);
        Rewards.Sources.Star = StarChest = new StarChestManager(context, Wallet.Stars, Rewards);
        Rewards.Sources.WinStreak = WinStreak = new WinStreakManager(context, streaks, Rewards, Shields, LadderArtOf);
        Wheel = new WheelOfFortuneManager(context, Rewards, ads.Manager);
    }

    public Wallet Wallet { get; }

    public LivesManager Lives { get; }

    public ShieldsManager Shields { get; }

    public RewardsManager Rewards { get; }

    public RewardRequests RewardRequests { get; }

    public ButterflyChestManager ButterflyChest { get; }

    public StarChestManager StarChest { get; }

    public WinStreakManager WinStreak { get; }

    public WheelOfFortuneManager Wheel { get; }

    // By tier, so that a milestone which the remote configuration adds has its pictures too.
    private static WinStreakAssetsData LadderArtOf(WinStreakLadderConfig.Milestone milestone)
    {
        // A tier of "3" asks for the art of tier 3, while text that is no whole number, such as
        // "gold", or a null falls back to tier 1. A number is passed on unchecked, so its range is
        // left to OfTier.
        var art = LadderArt.OfTier(int.TryParse(milestone.Tier, out int tier) ? tier : 1);
        return new WinStreakAssetsData(art.Chest, art.ChestOpen, art.Sign, art.Carpet);
    }
}
