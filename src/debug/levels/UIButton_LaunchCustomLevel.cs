/*
 * Checks a pasted level line and, if it holds up, replaces the board of the running level with it.
 * LaunchLevel first has FindProblem build the line on a spare board, then repeats the same Build
 * on the live one, initialises it and closes the popups. Any problem is shown at the line's field,
 * and the live board stays as it was.
 */
namespace Sorting.Debug;

/// <summary>Plays a pasted definition line as it stands, in a theme of the tester's choice.</summary>
public sealed class UIButton_LaunchCustomLevel : UIBehaviour_Component
{
    private const string NoTheme = "None";
    private const string CurrentTheme = "Current";
    private const int LongestRefusedLine = 16;
    private const int TimeLimit = 600;
    private const int PairsChance = 40;

    private readonly LevelCatalogue _catalogue;
    private readonly BoardManager _boardManager;
    private readonly IntVariable _customLevelIsBonusVariable;
    private readonly UIStateBase _gameState;

    public UIButton_LaunchCustomLevel(
        LevelCatalogue catalogue, BoardManager boardManager, IntVariable isBonus, UIStateBase gameState)
    {
        (_catalogue, _boardManager, _customLevelIsBonusVariable, _gameState) = (catalogue, boardManager, isBonus, gameState);
        (Flex, Height) = (1, ControlHeight);
        Add(Command("launch", "Launch", LaunchLevel, Green).Stretch());
        LineField.Submitted += _ => LaunchLevel();
    }

    public DebugField LineField { get; } = new("custom_line", "Paste a definition line (Ctrl+V)");

    public Dropdown ThemeDropdown { get; } = Choice("custom_theme");

    /// <summary>
    /// Resolved anew at each build: "None" gives null, "Current" gives the live board's theme, and
    /// any other option is itself the theme's name.
    /// </summary>
    private string? Theme => ThemeDropdown.Options[ThemeDropdown.Selected] switch
    {
        NoTheme => null,
        CurrentTheme => _boardManager.BoardData.ThemeId,
        var name => name,
    };

    /// <summary>
    /// The options are filled here and not in the constructor, so they follow the catalogue at each
    /// activation. Theme indexes into them, so they must be set before a launch.
    /// </summary>
    public override void Activated()
    {
        base.Activated();
        ThemeDropdown.Options = [NoTheme, CurrentTheme, .. _catalogue.Themes];
    }

    public void LaunchLevel()
    {
        if (!LineField.Passes(FindProblem()))
            return;

        Build(_boardManager.BoardData);
        _boardManager.InitializeBoard(simulator: false);
        _gameState.System.OnBackAll();
    }

    // A board is rebuilt in place, so the line is first tried on a spare one.
    private string? FindProblem()
    {
        if (!_gameState.System.ContainsState(_gameState))
            return LevelAccess.OnlyInLevel;
        // A line of 16 characters is refused here, while one of 17 goes on to the parser.
        if (LineField.Text.Length <= LongestRefusedLine)
            return "That is too short for a definition line.";

        try
        {
            var trial = new BoardData();
            Build(trial);
            return trial.ItemsCounter == 0 ? "The level has no items." : trial.FindProblem();
        }
        catch (LevelFormatException fault)
        {
            return fault.Message;
        }
    }

    /// <summary>
    /// Serves both the trial and the real launch, so the two use the same line, limits and choices.
    /// Only the value 1 makes the level a bonus level.
    /// </summary>
    private void Build(BoardData board)
    {
        var level = new LevelData(
            LineField.Text.Trim(), LevelDifficulty.Easy, TimeLimit, Theme, _customLevelIsBonusVariable.Value == 1);
        level.ParseLevelData(_catalogue.Dimensions, _catalogue.Tags, _catalogue.Items, PairsChance);
        board.Initialize(level, _boardManager.Variables.PlayerLevel.Value, GameType.Debug);
    }
}
