namespace Sorting.Game;

/// <summary>Starts the systems under the loading screen, and then lands the player at home or in the first level.</summary>
public sealed class StartUpFeature
{
    public StartUpFeature(
        CoreFeature core,
        GameStates states,
        ServicesFeature services,
        SharedFeature shared,
        AnalyticsFeature analytics,
        EconomyFeature economy,
        ThemesFeature themes,
        GameplayFeature gameplay,
        HomeFeature home)
    {
        var firstLaunch = new FirstLaunch(
            core.IsFirstGame, economy.Wallet, shared.Tutorial, analytics.Manager, themes.Chapters, states.Empty);
        var landing = new MainStateInitializer(
            gameplay.Manager, economy.WinStreak, gameplay.Music, firstLaunch, states.Main, shared.Events.MainInitialized);
        home.Furnish(screen => screen.Add(landing));
        var gameLoaded = new SimpleEvent();
        gameLoaded.Subscribe(landing.OnGameLoaded);
        Loading = new UIView_LoadingMain(core.Initializer, themes.Chapters, gameLoaded, services.Device);

        // In this order the landing comes after everything else that waits for the systems.
        core.Start();
        core.Engine.Root.Add(Loading);
    }

    public UIView_LoadingMain Loading { get; }
}
