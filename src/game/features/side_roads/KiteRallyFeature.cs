/*
 * Wires the rally's system to the game's level results, rewards, storage and screens, all within
 * the constructor. Variables and links are made first, since the system is built from them; the
 * screens, the home button, the pre-level view and the home triggers come after, since each takes
 * the finished system. Screens and views are handed over as factories, so registering them here
 * builds none of them.
 */
using KiteRally;

namespace Sorting.Game;

/// <summary>The Kite Rally, tied to this game's levels, rewards and screens.</summary>
public sealed class KiteRallyFeature
{
    public KiteRallyFeature(
        CoreFeature core,
        GameStates states,
        ServicesFeature services,
        SharedFeature shared,
        EconomyFeature economy,
        GameplayFeature gameplay,
        HomeFeature home,
        PreLevelFeature preLevel)
    {
        var configurable = new KiteRallyVariable_Configurable();
        // The same object serves two stores: its last runnable value is registered with storage
        // here, and the object itself with the remote variables below.
        core.Storage.Add(configurable.LastRunnable);
        var variables = new KiteRallyVariables(
            core.Remote.Add(configurable),
            core.Storage.Add(new KiteRallyPlayerDataVariable()),
            core.PlayerLevel,
            core.Storage.Add(new TimerWithOffsetVariable("kite_rally_timer")));
        var links = new GameConfig_KiteRally
        {
            LevelResultProvider = new KiteRallyLevelResultProvider(shared.Events, shared.Variables.LevelEndResult),
            LevelStartRequester = new KiteRallyLevelStartRequester(gameplay.Manager),
            RewardDistributor = new KiteRallyRewardDistributor(economy.Rewards),
            PlayerProfileProvider = new LocalPlayerProfileProvider(Mascot.Portrait),
            OpponentProvider = new LocalOpponentProvider(Portraits.Opponents),
            OpponentScheduleStrategy = new OpponentScheduleStrategy(variables.Configurable),
            LevelCompleteStrategy = new OpponentLevelCompleteStrategy(variables.Configurable),
            HomeScreenFlowCompleted = home.TriggersCompleted,
        };
        System = new KiteRallySystem(links, variables, core.Storage, services.Analytics, services.Localization);
        core.Initializer.Add(System);
        // These two services need the system, which itself needs the links, so they are filled in
        // afterwards. The system's constructor therefore runs before either is assigned.
        links.AnalyticsService = new AnalyticsService(System);
        links.NotificationService = new NotificationService(System, services.Notifications);
        // The new connection state is ignored: losing the connection and regaining it both raise
        // the same change.
        services.Connectivity.onInternetConnectionChanged.Subscribe(_ => System.NotifyChanged());

        var screens = new KiteRallyStates(states.KiteRallyStarted, states.KiteRallyInfo, states.KiteRallyMain, states.Main);
        states.System.Register(() => new UIBehaviour_KiteRallyStartPopup(System, screens), screens.StartedPopup);
        states.System.Register(() => new UIBehaviour_KiteRallyInfoScreen(System, screens), screens.Info);
        states.System.Register(() => new UIBehaviour_KiteRallyMainScreen(System, screens), screens.Main);

        preLevel.EventViews.Add(() => new UIBehaviour_KiteRallyPreLevelScreen(System));
        home.Furnish(screen => screen.Right.Add(RightWidget.KiteRally, new UIButton_KiteRallyHome(System, screens)));
        // Both triggers go into the list the home screen owns, the start popup's before the
        // finished screen's.
        home.EventTriggers.Add(new KiteRallyShowKiteRallyEventStartPopupTrigger(System, screens.StartedPopup));
        home.EventTriggers.Add(new ShowKiteRallyFinishedScreenTrigger(System, screens.Main));
    }

    public KiteRallySystem System { get; }
}
