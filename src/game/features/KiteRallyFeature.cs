/*
 * Joins the rally's system to the game from both sides. Adapters in the links object let the
 * system reach levels, rewards and profiles, and view factories, a home button and two triggers
 * let the player reach the system. The constructor works in dependency order: variables, links,
 * system, the services that need the system, then states and views.
 */
using KiteRally;
using Sorting.Board;
using Sorting.Meta;

namespace Sorting.Game;

/// <summary>The Kite Rally, tied to this game's levels, rewards and screens.</summary>
public sealed class KiteRallyFeature
{
    public KiteRallyFeature(
        CoreFeature core,
        ServicesFeature services,
        GameStates states,
        SharedFeature shared,
        GameplayManager gameplay,
        RewardsManager rewards,
        HomeFeature home,
        PreLevelFeature preLevel)
    {
        var variables = new KiteRallyVariables(
            core.Remote.Add(new KiteRallyVariable_Configurable()),
            core.Storage.Add(new KiteRallyPlayerDataVariable()),
            core.PlayerLevel,
            core.Storage.Add(new TimerWithOffsetVariable("kite_rally_timer")));
        // Analytics and notifications are left out of this initialiser, because both are built
        // from the system, which does not exist yet.
        var links = new GameConfig_KiteRally
        {
            LevelResultProvider = new KiteRallyLevelResultProvider(shared.Events, shared.Variables.LevelEndResult),
            LevelStartRequester = new KiteRallyLevelStartRequester(gameplay),
            RewardDistributor = new KiteRallyRewardDistributor(rewards),
            PlayerProfileProvider = new LocalPlayerProfileProvider(Mascot.Portrait),
            OpponentProvider = new LocalOpponentProvider(Portraits.Opponents),
            OpponentScheduleStrategy = new OpponentScheduleStrategy(variables.Configurable),
            LevelCompleteStrategy = new OpponentLevelCompleteStrategy(variables.Configurable),
            HomeScreenFlowCompleted = home.TriggersCompleted,
        };
        System = new KiteRallySystem(links, variables, core.Storage, services.Analytics, services.Localization);
        core.Initializer.Add(System);
        // The system takes the links and these services take the system, so the circle is closed
        // by setting them afterwards. Until then both are unset, also while the system's own
        // constructor runs.
        links.AnalyticsService = new AnalyticsService(System);
        links.NotificationService = new NotificationService(System, services.Notifications);
        // The new connection state is ignored: losing and regaining the connection both lead to
        // the same notification.
        services.Connectivity.onInternetConnectionChanged.Subscribe(_ => System.NotifyChanged());

        States = new KiteRallyStates(states.KiteRallyStarted, states.KiteRallyInfo, states.KiteRallyMain, states.Main);
        states.System.Register(() => new UIBehaviour_KiteRallyStartPopup(System, States), States.StartedPopup);
        states.System.Register(() => new UIBehaviour_KiteRallyInfoScreen(System, States), States.Info);
        // States is the rally's own set and states the game's, so this registers the rally's main
        // screen, while states.Main is the home screen.
        states.System.Register(() => new UIBehaviour_KiteRallyMainScreen(System, States), States.Main);

        preLevel.EventViews.Add(() => new UIBehaviour_KiteRallyPreLevelScreen(System));
        home.Furnish(screen => screen.Right.Add(RightWidget.KiteRally, new UIButton_KiteRallyHome(System, States)));
        home.EventTriggers.Add(new KiteRallyShowKiteRallyEventStartPopupTrigger(System, States.StartedPopup));
        home.EventTriggers.Add(new ShowKiteRallyFinishedScreenTrigger(System, States.Main));
    }

    public KiteRallySystem System { get; }

    public KiteRallyStates States { get; }
}
