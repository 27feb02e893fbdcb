/*
 * Loads catalogue levels into the live board, with the fields and arrow buttons as input. Every
 * load ends in the private LoadLevel, which reads the level, applies the seed, rebuilds the board
 * and writes the request back into the fields. The difficulty and theme of the last load are
 * remembered, so stepping to a neighbour keeps them, while a typed seed holds for one load only. A
 * change of difficulty also schedules the solver.
 */
namespace Sorting.Debug;

/// <summary>Browses the catalogue on the live board, at any difficulty, seed and theme.</summary>
public sealed partial class UIView_Debug_ReviewLevels : FittedComponent
{
    /// <summary>
    /// Marks that no seed was asked for, so the level keeps its own. The field shows it as empty.
    /// </summary>
    private const int OwnSeed = -1;
    private const int TimeLimit = 300;
    private const float SolverDelay = 0.5f;

    private readonly LevelCatalogue _catalogue;
    private readonly BoardManager _boardManager;
    private readonly GameResultSimulator _gameResultSimulator;
    private readonly IntVariable _debugSeedVariable;
    private readonly IntVariable _debugDifficultyVariable;
    private LevelDifficulty _difficulty;
    private string _themeId = "";
    /// <summary>
    /// The solver run that is waiting for its delay, if any.
    /// </summary>
    private Routine? _solving;

    public UIView_Debug_ReviewLevels(
        LevelCatalogue catalogue, BoardManager boardManager, GameResultSimulator simulator, StorageSystem storage)
    {
        (_catalogue, _boardManager, _gameResultSimulator) = (catalogue, boardManager, simulator);
        _debugSeedVariable = storage.Add(new IntVariable("debug_seed"));
        _debugDifficultyVariable = storage.Add(new IntVariable("debug_difficulty"));
        _levelInfoView = new UIView_Debug_LevelInfo(boardManager.Variables.Board);
        Build();
        _levelIdView.Submitted += text => TryLoadLevel(text.Trim());
        _seedView.Submitted += _ => ReloadLevel();
        _themeIdView.Submitted += _ => ReloadLevel();
        _difficultyView.Changed += OnDifficultyChanged;
    }

    private BoardData Board => _boardManager.BoardData;

    public override void Activated()
    {
        base.Activated();
        // If the bar was left open, its fields are set again, since the board may have changed
        // meanwhile.
        if (Active)
            Open();
    }

    /// <summary>Shows the bar, set to the board as it is.</summary>
    public void Open()
    {
        Active = true;
        // A board's difficulty may be negative, and the dropdown has no such index, so -1 becomes
        // 0.
        _difficulty = (LevelDifficulty)Math.Max(0, (int)Board.Difficulty);
        ShowRequest(Board.Id, OwnSeed);
    }

    public void LoadLevel(string id, LevelDifficulty difficulty) => LoadLevel(id, difficulty, OwnSeed, theme: "");

    public void TryLoadLevel(string id) => LoadLevel(id, _difficulty, OwnSeed, _themeId);

    public void LoadNextLevel() => TryLoadLevel(_catalogue.GetLevelId(Board.Id, next: true));

    public void LoadPreviousLevel() => TryLoadLevel(_catalogue.GetLevelId(Board.Id, next: false));

    /// <summary>Loads the board's level again with the seed and the theme that are typed in.</summary>
    public void ReloadLevel()
    {
        string theme = _themeIdView.Text.Trim();
        bool isKnown = theme.Length == 0 || _catalogue.Themes.Contains(theme);
        // An empty seed reads as -1. The theme is checked only after the seed is accepted, and a
        // refusal of either leaves the board alone.
        if (_seedView.ReadInt(OwnSeed, int.MaxValue, whenEmpty: OwnSeed) is { } seed
            && _themeIdView.Passes(isKnown ? null : $"The themes are {string.Join(", ", _catalogue.Themes)}."))
            LoadLevel(Board.Id, _difficulty, seed, theme);
    }

    public void OnDifficultyChanged(int index)
    {
        if (index != (int)Board.Difficulty && LoadLevel(Board.Id, (LevelDifficulty)index, OwnSeed, _themeId))
            _solving = After(SolverDelay, Solve);
    }

    /// <summary>
    /// Returns false if the level can't be read, before the board or the remembered choices are
    /// touched.
    /// </summary>
    private bool LoadLevel(string id, LevelDifficulty difficulty, int seed, string theme)
    {
        if (Read(id, difficulty, theme) is not { } level)
            return false;

        (_difficulty, _themeId) = (difficulty, theme);
        // The typed seed goes in before the dynamic data are initialised, and the variables are
        // written afterwards, so they hold what the level ended up with.
        if (seed != OwnSeed)
            level.Seed = seed;
        level.InitializeDynamicData(forceInitialize: false);
        (_debugSeedVariable.Value, _debugDifficultyVariable.Value) = (level.Seed, (int)level.Difficulty);
        Board.Initialize(level, _boardManager.Variables.PlayerLevel.Value, GameType.Progression);
        _boardManager.InitializeBoard(simulator: true);
        // Drops a solve left over from an earlier load. Two quick changes of difficulty thus give
        // one solve, for the second.
        _solving?.Kill();
        ShowRequest(id, seed);
        return true;
    }

    /// <summary>
    /// Null means that the problem is already shown at the ID field, whether the ID is unknown or
    /// the level's line is malformed.
    /// </summary>
    private LevelData? Read(string id, LevelDifficulty difficulty, string theme)
    {
        try
        {
            return _levelIdView.Passes(_catalogue.FindProblemWithId(id)) && DebugField.ParseInt(id) is { } number
                ? _catalogue.Reader.GetLevelData(number, difficulty, TimeLimit, theme, isBonus: false)
                : null;
        }
        catch (LevelFormatException fault)
        {
            _levelIdView.ShowError(fault.Message);
            return null;
        }
    }

    /// <summary>
    /// The solver plays a copy, so the tester's board keeps its items and moves.
    /// </summary>
    private void Solve() => _levelInfoView.ReloadMovesInfo(_gameResultSimulator.SimulateGameResult(new BoardData(Board)));

    private void ShowRequest(string id, int seed)
    {
        _levelIdView.Show(id);
        _seedView.Show(seed == OwnSeed ? "" : $"{seed}");
        _themeIdView.Show(_themeId);
        _difficultyView.Selected = (int)_difficulty;
    }
}
