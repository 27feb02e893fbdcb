/*
 * Shows the figures of the board held in a shared variable, and redraws them when that variable
 * changes while the view is active. The moves figure has a second source: ReloadMovesInfo receives
 * a board that the solver has played and shows its move count if no items are left, or "Not
 * Winnable" otherwise.
 */
namespace Sorting.Debug;

/// <summary>Six figures of the live board, the last of which is the solver's verdict.</summary>
public sealed class UIView_Debug_LevelInfo : UIBehaviour_Component
{
    private const float FigureHeight = 108;

    private readonly BoardDataVariable _boardDataVariable;
    private readonly Label _levelIdView = Figure("info_id");
    private readonly Label _seedView = Figure("info_seed");
    private readonly Label _themeView = Figure("info_theme");
    private readonly Label _difficultyView = Figure("info_difficulty");
    private readonly Label _matchesView = Figure("info_matches");
    private readonly Label _movesView = Figure("info_moves");

    public UIView_Debug_LevelInfo(BoardDataVariable boardDataVariable)
    {
        (_boardDataVariable, Height, _movesView.Text) = (boardDataVariable, FigureHeight, "Moves\nUnknown");
        Add(new Row(12, _levelIdView, _seedView, _themeView, _difficultyView, _matchesView, _movesView).Stretch());
    }

    public override void Activated()
    {
        base.Activated();
        WhileActivated(_boardDataVariable.Subscribe(ReloadView));
        ReloadView();
    }

    /// <param name="played">A copy of the board that the solver has played to its end.</param>
    public void ReloadMovesInfo(BoardData played) =>
        _movesView.Text = "Moves\n" + (played.ItemsCounter <= 0 ? $"{played.Moves.Count}" : "Not Winnable");

    private static Label Figure(string name) =>
        new(TextStyles.Flat(46)) { Name = name, Flex = 1, Height = FigureHeight, Wraps = false, Alignment = Anchors.Top };

    private void ReloadView()
    {
        var board = _boardDataVariable.Value;
        _levelIdView.Text = $"Level ID\n{board.Id}";
        _seedView.Text = $"Seed\n{board.Seed}";
        _themeView.Text = $"Theme\n{board.ThemeId}";
        _difficultyView.Text = $"Difficulty\n{board.Difficulty}";
        // Counts the matches still to be made, as the items left divided by the slots of one
        // layer.
        _matchesView.Text = $"Matches\n{board.ItemsCounter / ContainerLayer.Slots}";
        // A board without moves counts as fresh, so the last verdict is dropped. Once moves are
        // made the figure is left alone, and a verdict of 42 stays 42 while the tester plays.
        if (board.Moves.Count == 0)
            _movesView.Text = "Moves\nUnknown";
    }
}
