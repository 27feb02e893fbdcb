using Sorting.Meta;

namespace Sorting.Game;

/// <summary>Starts the systems under the loading screen, and then lands the player at home or in the first level.</summary>
public sealed class StartUpFeature
{
    public StartUpFeature(
        CoreFeature core, ServicesFeature services, GameStates states, SharedFeature shared, EconomyFeature economy,
        ThemeProgressionManager chapters, GameplayFeature gameplay, HomeFeature home, AnalyticsManager analytics)
    {
        var firstLaunch = new FirstLaunch(core.IsFirstGame, economy.Wallet, shared.Tutorial, analytics, chapters, states.Empty);
        var landing = new MainStateInitializer(
            gameplay.Manager, economy.WinStreak, gameplay.Music, firstLaunch, states.Main, shared.Events.MainInitialized);
        home.Furnish(screen => screen.Add(landing));
        GameLoaded.Subscribe(landing.OnGameLoaded);
        Loading = new UIView_LoadingMain(core.Initializer, chapters, GameLoaded, services.Device);

        // In this order the landing comes after everything else that waits for the systems.
        core.Start();
        core.Engine.Root.Add(Loading);
    }

    public SimpleEvent GameLoaded { get; } = new();

    public UIView_LoadingMain Loading { get; }
}
