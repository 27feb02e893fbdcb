/*
 * Wires the testers' tools into a built game. The constructor makes the shared tools in the order
 * in which they need each other, then registers the debug views with the state system and attaches
 * the switch that hides the interface. The pages and bars are built later by factories, which
 * receive this object or its tools, so they all work on the same instances.
 */
namespace Sorting.Game;

/// <summary>Everything that a tester's device has and a player's has not. It reaches into all the other features.</summary>
public sealed class QaFeature
{
    private readonly SortingGame _game;
    /// <summary>
    /// Joins the Themes page to the theme assets panel: both are given this one event, though
    /// different factories build them.
    /// </summary>
    private readonly StringEvent _themeAssetsInfoUpdated = new();

    public QaFeature(SortingGame game)
    {
        var (core, levels, gameplay, storage) = (game.Core, game.Levels, game.Gameplay, game.Core.Storage);
        // Has to precede the two helpers below that read the field, StoreTesterSettings first of
        // all.
        _game = game;
        StoreTesterSettings(storage);
        Catalogue = new LevelCatalogue(levels.Reader, levels.Dimensions, levels.Tags, levels.Items, levels.ItemThemes);
        Access = new LevelAccess(gameplay.Manager, gameplay.States);
        CompleteLevel = new DebugCompleteLevel(gameplay.Manager);
        Review = new UIView_Debug_ReviewLevels(Catalogue, gameplay.BoardManager, levels.Simulator, storage);

        // The stage takes the review view, so Review must exist by now.
        var stage = new SimulationStage(gameplay.Manager, gameplay.BoardManager, Review);
        var batch = new BatchSimulation(levels.Simulator, levels.Reader, levels.Board, core.PlayerLevel, stage);
        // Puts the batch's own report path under the data folder. Path.Combine would drop the
        // folder if that path were rooted.
        batch.ReportPath = Path.Combine(core.Options.DataFolder, batch.ReportPath);
        Runs = new SimulationRuns(batch, Access);

        // A win would take away the board that the solver is measuring.
        Runs.IsRunning.Subscribe(() => CompleteLevel.Active = !Runs.IsRunning);

        Attribution = new AttributionDataHandler(storage, core.Preferences, game.Services.RemoteConfig, core.RemoteConfig);
        // Attribution is only built here. Its initialization waits until the core initializer
        // raises this event.
        core.Initializer._mainInitHandled.Subscribe(Attribution.InitializePlayerAttribution);
        RegisterViews(game.States);
        LetInterfaceHide();
    }

    public LevelCatalogue Catalogue { get; }

    public LevelAccess Access { get; }

    public DebugCompleteLevel CompleteLevel { get; }

    public UIView_Debug_ReviewLevels Review { get; }

    public SimulationRuns Runs { get; }

    public AttributionDataHandler Attribution { get; }

    public DebugLog Log { get; } = new();

    public BoolVariable HideUI { get; } = new("debug_hide_ui");

    /// <summary>1 makes a custom level a bonus level.</summary>
    public IntVariable CustomLevelIsBonus { get; } = new("custom_level_is_bonus");

    // Stored from here alone, so what a tester leaves in the save does nothing in a player's run.
    private void StoreTesterSettings(StorageSystem storage)
    {
        var (shared, tweaks) = (_game.Shared.Variables, _game.Gameplay.BoardManager.Tuning.Tweaks);
        // Property initializers run before the constructor's body, so HideUI and
        // CustomLevelIsBonus already exist when they are added.
        foreach (var variable in tweaks.Concat([shared.FreeEditMode, shared.FreeEditModeEnabled, HideUI, CustomLevelIsBonus]))
            storage.Add(variable);
    }

    private void RegisterViews(GameStates states)
    {
        // One QaHomeTools serves the debug screen and the Kite Rally panel. It needs Access, which
        // the constructor has set by now.
        var (system, home) = (states.System, new QaHomeTools(_game, Access));
        var screen = system.Register(() => BuildScreen(home), states.Debug);
        system.Register(() => new DebugTrigger(states.Debug), states.Main, states.Gameplay);
        system.Register(BuildLevelBars, states.Gameplay);
        system.Register(() => new UIBehaviour_DebugThemeAssets(_themeAssetsInfoUpdated), states.DebugThemeAssets);
        system.Register(() => new UIBehaviour_ButterflyChestDebug(_game.Economy.ButterflyChest), states.DebugButterflyChest);
        system.Register(() => new UIBehaviour_KiteRallyDebug(_game.KiteRally.System, home.ShowRallyRise), states.DebugKiteRally);
        system.Register(() => new UIBehaviour_DebugSampleMenu(), states.DebugSampleMenu);
        // When a run ends, the debug state is activated first and the log page chosen second, so
        // the tester lands on the log.
        Runs.Finished.Subscribe(() =>
        {
            states.Debug.Activate();
            screen.Value.ShowPage(UIView_DebugLog.Title);
        });
    }

    /// <summary>
    /// CompleteLevel is the feature's single instance, the one that is switched off while a
    /// simulation runs, so the bars must add it and not a new one.
    /// </summary>
    private UIBehaviour_DebugLevelBars BuildLevelBars()
    {
        var bars = new UIBehaviour_DebugLevelBars(Review, _game.Gameplay.FreeEdit, Runs);
        bars.content.Add(CompleteLevel);
        return bars;
    }

    private UIBehaviour_Debug BuildScreen(QaHomeTools home)
    {
        var (levels, player) = (new QaLevelPages(_game, this), new QaPlayerPages(_game, Access));
        var device = new QaDevicePages(_game, this, home);
        var screen = new UIBehaviour_Debug(
        [
            levels.Level(), levels.Custom(), levels.Solver(), device.Tweaks(), device.Themes(_themeAssetsInfoUpdated),
            player.Player(), player.Timers(), player.Events(), device.Device(), device.Log(),
        ]);
        // Tester changes may leave the home screen behind, so closing the debug screen lets it
        // catch up.
        screen.Dismissed.Subscribe(home.CatchUp);
        return screen;
    }

    /// <summary>
    /// Two hiding views share the HideUI variable: one at the engine's root for nodes that outlast
    /// a home screen, and one inside each home screen that Furnish passes in.
    /// </summary>
    private void LetInterfaceHide()
    {
        var layers = _game.Gameplay.Layers;
        Node[] lasting = [layers.TopBar, layers.PowerUpBar, _game.ServiceViews.Banner];
        _game.Core.Engine.Root.Add(new UIView_DebugHideUI(HideUI, lasting) { UseAwakeForInitialization = true });
        _game.Home.Furnish(screen =>
        {
            Node[] chrome = [screen.TopBar, screen.ChapterBar, screen.Buttons, _game.Home.Navigation];
            // Drops the podium child that holds the character and keeps its siblings: with
            // children a, b and c and the character inside b, a and c are hidden. The spread below
            // runs the query at once, so children added later are not covered.
            var besideCat = screen.Podium.Children.Where(view => !screen.Character.IsWithin(view));
            screen.Add(new UIView_DebugHideUI(HideUI, [.. chrome, .. besideCat]));
        });
    }
}
