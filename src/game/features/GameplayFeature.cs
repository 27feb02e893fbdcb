/*
 * Assembles the managers of a level by hand, passing each one its collaborators through its
 * constructor. The order of the statements is the order of dependence: states, events and board
 * first, then timers and animations, power-ups, the board manager, and last the gameplay manager
 * and the flow context that take in the rest. The properties are filled along the way, and one
 * read before its assignment would hand on null without a compiler error. Nothing is started here
 * except a subscription that waits for the systems to be initialized.
 */
using Sorting.Board;
using Sorting.Meta;

namespace Sorting.Game;

/// <summary>The managers that take a level from its preparation to its end.</summary>
public sealed class GameplayFeature
{
    public GameplayFeature(
        CoreFeature core,
        GameStates states,
        LevelsFeature levels,
        SharedFeature shared,
        EconomyFeature economy,
        ThemesFeature themes,
        AnalyticsManager analytics,
        AdsManager ads)
    {
        // From here on, States is the level's own selection and the parameter states is the whole
        // game's; several managers below take one or the other, and a few take both.
        States = StatesOf(states);
        Events = new BoardEvents(shared.Events);
        Board = new LiveBoard(shared.Variables, Events);
        GeneralMisc = core.Remote.Add(new GeneralMiscVariable_Configurable());
        CustomLevel = new CustomLevelVariables(core.Storage);
        Inputs = new InputsManager(shared.Variables.InputBlockers, States);
        FreeEdit = new FreeEditModeManager(shared.Variables, states.System);
        // The bonus level precedes the timers, which take it.
        BonusLevel = new BonusLevelManager(Board, States, core.Remote.Add(new BonusLevelVariable_Configurable()));
        Timers = new TimersManager(Board, States, BonusLevel);
        // Layers can be used already because its initializer runs before the constructor's body.
        Animations = new AnimationsManager(Board, economy.StarChest, Layers.Effects);
        MatchAnimation = new MatchAnimationManager(Animations, Events);
        MatchCheer = new MatchCheerManager(Board, GeneralMisc);

        PowerUpsConfig = core.Remote.Add(new PowerUpsVariable_Configurable());
        var targets = new PowerUpTargets(Board, levels.Simulator);
        var history = new PowerUpHistory(core.Storage, shared.Tutorial);
        // The power-ups spend from the same wallet that the payout and the level entry use below.
        PowerUps = new PowerUpsManager(Board, PowerUpsConfig, targets, history, economy.Wallet, analytics, states.MorePowerUps);

        // What happens as a board opens is bundled into one object for the board manager. It needs
        // the power-ups, inputs and animations, so it cannot move above them.
        var opening = new BoardOpening(
            new BoardExtras(economy.StarChest, economy.ButterflyChest, economy.WinStreak, CustomLevel),
            new PreLevelSequence(Board, PowerUps, Inputs, Animations));
        var moves = new MovesRule(Board, levels.Simulator);
        // The manager still lacks its view after this; the board view feature sets it once the
        // view exists.
        BoardManager = new BoardManager(
            Board, new BoardTuning(), new LevelClocks(Timers, BonusLevel), opening, moves, levels.Reader, GeneralMisc, analytics);
        // The hints and the skin observe a finished board manager, so they follow it.
        IdleHints = new IdleHintsManager(BoardManager, PowerUps, GeneralMisc);
        Skin = new DifficultySkin(themes.Skins, BoardManager);

        // Uses the same board and level reader as the preparation below, which receives this
        // check.
        var savedBoard = new SavedBoardCheck(Board, levels.Reader, analytics, core.Storage);
        var payout = new LevelPayout(
            Board, economy.Wallet, economy.Rewards, economy.WinStreak, economy.ButterflyChest, levels.Progression, analytics);
        // Brings the three stages together: preparing the board, ending the level and entering it.
        // Each stage has its own object, so a change to one need not touch the others.
        Manager = new GameplayManager(
            BoardManager,
            new BoardPreparation(Board, levels.Reader, savedBoard, themes.Skins, themes.Chapters),
            new LevelEnding(Board, States, Inputs, Timers, FreeEdit, payout),
            Timers,
            States,
            states.Manager,
            new LevelEntry(economy.Wallet.Lives, economy.WinStreak, PowerUps, economy.ButterflyChest, ads, analytics));
        Flow = new LevelFlowContext(Manager, BoardManager, States, states.Manager, economy.Wallet.Gems, ads, analytics);

        core.Engine.Root.Add(new InputsBlocker(shared.Variables.InputBlockers, Events.InputBlockerPressed));
        // Whether this is the first game is asked when the signal comes, not now, so later games
        // keep the counts they have.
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
    /// Initialized in place because the constructor reads it; assigning it late in the body would
    /// break the animations.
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

    public GeneralMiscVariable_Configurable GeneralMisc { get; }

    public PowerUpsVariable_Configurable PowerUpsConfig { get; }

    /// <summary>
    /// Narrows the game's states to those a level deals with, under the level's own names. The
    /// state objects are the same ones, not copies, so a change of state is seen through both.
    /// </summary>
    private static LevelStates StatesOf(GameStates states) => new()
    {
        Game = states.Gameplay,
        Home = states.Main,
        PreLevel = states.PreLevel,
        Pause = states.Pause,
        ConfirmRestart = states.ConfirmRestart,
        Won = states.LevelWon,
        Lost = states.LevelLost,
        MoreLives = states.MoreLives,
        DebugMain = states.Debug,
    };
}
