/*
 * Builds the managers of a level in dependency order and joins them into one GameplayManager,
 * which receives the preparation, the ending and the entry of a level as separate objects. Most
 * managers share the live board, its events and the level states. The helper methods read
 * properties of this class, so the order of the assignments matters. Views are attached later, by
 * features that receive this one.
 */
namespace Sorting.Game;

/// <summary>The managers that take a level from its preparation to its end.</summary>
public sealed class GameplayFeature
{
    public GameplayFeature(
        CoreFeature core,
        GameStates states,
        LevelsFeature levels,
        SharedFeature shared,
        AnalyticsFeature analytics,
        AdsFeature ads,
        EconomyFeature economy,
        ThemesFeature themes)
    {
        States = StatesOf(states);
        Events = new BoardEvents(shared.Events);
        Board = new LiveBoard(shared.Variables, Events);
        // Added to the remote records once and then shared, so the cheers, the board manager and
        // the idle hints read the same settings.
        var generalMisc = core.Remote.Add(new GeneralMiscVariable_Configurable());
        CustomLevel = new CustomLevelVariables(core.Storage);
        Inputs = new InputsManager(shared.Variables.InputBlockers, States);
        FreeEdit = new FreeEditModeManager(shared.Variables, states.System);
        // The bonus level comes before the timers, which take it as an argument.
        BonusLevel = new BonusLevelManager(Board, States, core.Remote.Add(new BonusLevelVariable_Configurable()));
        Timers = new TimersManager(Board, States, BonusLevel);
        Animations = new AnimationsManager(Board, economy.StarChest, Layers.Effects);
        MatchAnimation = new MatchAnimationManager(Animations, Events);
        MatchCheer = new MatchCheerManager(Board, generalMisc);

        // The manager is not complete yet: PowerUpsFeature sets its Effects once the board's view
        // exists.
        PowerUps = new PowerUpsManager(
            Board,
            core.Remote.Add(new PowerUpsVariable_Configurable()),
            new PowerUpTargets(Board, levels.Simulator),
            new PowerUpHistory(core.Storage, shared.Tutorial),
            economy.Wallet,
            analytics.Manager,
            states.MorePowerUps);
        // CreateBoardManager reads Board, PowerUps, Inputs, Animations, Timers, BonusLevel and
        // CustomLevel from this object. Moved above any of those assignments, it would still
        // compile but pass null.
        BoardManager = CreateBoardManager(levels, analytics, economy, generalMisc);
        IdleHints = new IdleHintsManager(BoardManager, PowerUps, generalMisc);
        Skin = new DifficultySkin(themes.Skins, BoardManager);
        // CreateEnding likewise needs States, Inputs, Timers and FreeEdit to be set already.
        Manager = new GameplayManager(
            BoardManager,
            CreatePreparation(core, levels, analytics, themes),
            CreateEnding(levels, analytics, economy),
            Timers,
            States,
            states.Manager,
            new LevelEntry(
                economy.Wallet.Lives, economy.WinStreak, PowerUps, economy.ButterflyChest, ads.Manager, analytics.Manager));
        Flow = new LevelFlowContext(
            Manager, BoardManager, States, states.Manager, economy.Wallet.Gems, ads.Manager, analytics.Manager);

        // Nothing here uses the object after its construction, so no reference is kept.
        _ = new LevelEndAhead(core.Storage, states.System);
        core.Engine.Root.Add(new InputsBlocker(shared.Variables.InputBlockers, Events.InputBlockerPressedEvent));
        // The condition is answered from the storage, which starts with the other systems, so the
        // check cannot run in this constructor. On later launches it fails and the counts are left
        // alone.
        core.SystemsInitialized.Subscribe(() =>
        {
            if (core.IsFirstGame.IsValid)
                PowerUps.GiveStartingCounts();
        });
    }

    public GameplayManager Manager { get; }

    public BoardManager BoardManager { get; }

    public LevelFlowContext Flow { get; }

    public LiveBoard Board { get; }

    public BoardEvents Events { get; }

    public LevelStates States { get; }

    /// <summary>
    /// Created by its initialiser, so the constructor can already pass Layers.Effects on. Other
    /// features add their views to these layers, and their order of construction affects the
    /// stacking.
    /// </summary>
    public GameplayLayers Layers { get; } = new();

    public DifficultySkin Skin { get; }

    public InputsManager Inputs { get; }

    public TimersManager Timers { get; }

    public BonusLevelManager BonusLevel { get; }

    public PowerUpsManager PowerUps { get; }

    public IdleHintsManager IdleHints { get; }

    public AnimationsManager Animations { get; }

    public MatchAnimationManager MatchAnimation { get; }

    public MatchCheerManager MatchCheer { get; }

    public MusicManager Music { get; } = new();

    public FreeEditModeManager FreeEdit { get; }

    public CustomLevelVariables CustomLevel { get; }

    /// <summary>
    /// Gives the level code only the states it needs, under its own names: Home is the game's Main
    /// and Game its Gameplay. These are the same objects that GameStates hands out, so views
    /// registered there apply here too.
    /// </summary>
    private static LevelStates StatesOf(GameStates states) => new()
    {
        Game = states.Gameplay,
        Home = states.Main,
        PreLevel = states.PreLevel,
        Pause = states.Pause,
        ConfirmRestart = states.ConfirmRestart,
        ConfirmLost = states.ConfirmLost,
        Won = states.LevelWon,
        Lost = states.LevelLost,
        MoreLives = states.MoreLives,
        DebugMain = states.Debug,
    };

    private BoardManager CreateBoardManager(
        LevelsFeature levels, AnalyticsFeature analytics, EconomyFeature economy, GeneralMiscVariable_Configurable generalMisc)
    {
        var opening = new BoardOpening(
            new BoardExtras(economy.StarChest, economy.ButterflyChest, economy.WinStreak, CustomLevel),
            new PreLevelSequence(Board, PowerUps, Inputs, Animations));
        // The rule shares its simulator with the power-up targets, and BoardViewFeature later
        // gives that simulator its live board.
        var moves = new MovesRule(Board, levels.Simulator);
        var clocks = new LevelClocks(Timers, BonusLevel);
        return new BoardManager(Board, new BoardTuning(), clocks, opening, moves, levels.Reader, generalMisc, analytics.Manager);
    }

    private BoardPreparation CreatePreparation(
        CoreFeature core, LevelsFeature levels, AnalyticsFeature analytics, ThemesFeature themes)
    {
        // The check gets the same board and reader as the preparation, so both work on one level.
        var savedBoard = new SavedBoardCheck(Board, levels.Reader, analytics.Manager, core.Storage);
        return new BoardPreparation(Board, levels.Reader, savedBoard, themes.Skins, themes.Chapters);
    }

    private LevelEnding CreateEnding(LevelsFeature levels, AnalyticsFeature analytics, EconomyFeature economy)
    {
        // Wallet, rewards, streak, butterfly chest and progression go to the payout alone; the
        // ending reaches them only through it.
        var payout = new LevelPayout(
            Board, economy.Wallet, economy.Rewards, economy.WinStreak, economy.ButterflyChest, levels.Progression,
            analytics.Manager);
        return new LevelEnding(Board, States, Inputs, Timers, FreeEdit, payout);
    }
}
