/*
 * Builds the pages that act on the board and on the level catalogue. Commands reach the board
 * through qa.Access, which either receives the action to run or is asked to show the board first.
 * Methods that return a string answer the tester with it. The custom page edits variables that the
 * launcher and the gameplay feature also hold, so a choice needs no separate step to apply it.
 */
using static Sorting.Debug.DebugKit;

namespace Sorting.Game;

/// <summary>The debug screen's pages about the board: the running level, custom levels and the solver's searches.</summary>
internal sealed class QaLevelPages(SortingGame game, QaFeature qa)
{
    /// <summary>
    /// Used for the button labels and for the change itself, so the two cannot drift apart.
    /// </summary>
    private const int TimeStep = 30;
    private const int LongestStreak = 999;

    private GameplayFeature Gameplay => game.Gameplay;

    /// <summary>
    /// Winning and playing a move are handed to OnBoard as actions, while the time buttons go
    /// through AddTime, which makes its own check for a running level.
    /// </summary>
    public DebugPage Level() => DebugPage.Of(
        "Level",
        Section(
            "This level",
            Note().Named("current_level").With(new DebugCurrentLevelId(Gameplay.BoardManager, game.Core.PlayerLevel)),
            new DebugLine(
                Command("win", "Win (key W)", () => qa.Access.OnBoard(qa.CompleteLevel.CompleteCurrentLevel), Green),
                Command("hint_move", "Play one move", () => qa.Access.OnBoard(game.Levels.Simulator.HintMove))),
            new DebugLine(
                Command("less_time", $"-{TimeStep} seconds", () => AddTime(-TimeStep)),
                Command("more_time", $"+{TimeStep} seconds", () => AddTime(TimeStep)))),
        Section(
            "On the board",
            Note("A reviewed level replaces the player's board. In free edit, a touch removes or cages an item."),
            new DebugLine(Command("review", "Review levels", OpenReview), Command("free_edit", "Free edit", BeginFreeEdit))),
        Section(
            "Catalogue",
            new DebugLine(
                Command("statistics", "Copy item statistics", CopyStatistics),
                Command("list_items", "Log all items", game.Levels.Items.PrintAll, "They are on the Log page.")),
            Note("A fresh opening has one very easy entry for each hand-made level. The game itself is not changed."),
            new DebugLine(Command("fill_onboarding", "Copy a fresh opening", CopyFreshOpening))));

    public DebugPage Custom()
    {
        // One launcher supplies the theme dropdown, the line field and the button. They must come
        // from the same instance, or the button would launch without the tester's input.
        var launcher =
            new UIButton_LaunchCustomLevel(qa.Catalogue, Gameplay.BoardManager, qa.CustomLevelIsBonus, game.States.Gameplay);
        // The option numbers are the variable's values, so Bonus has to stay at 1, the value that
        // makes a custom level a bonus level.
        var kind = new UIView_MultipleOptions(qa.CustomLevelIsBonus, 2).Showing(Option("Normal"), 0).Showing(Option("Bonus"), 1);
        // The numbers after each view are the values at which it shows: 0 is none, 1 extra time, 2
        // both, 3 the super magnet. The icons sit at -50 and 50 so that they fit side by side at
        // 2.
        var powerUps = new UIView_MultipleOptions(Gameplay.CustomLevel.PowerUps, 4)
            .Showing(Option("None"), 0)
            .Showing(new Icon(Icons.ExtraTime, 84).At(-50, 0), 1, 2)
            .Showing(new Icon(Icons.SuperMagnet, 84).At(50, 0), 2, 3);
        return DebugPage.Of(
            "Custom",
            Section(
                "Played with",
                new DebugLine(Prompt("Item theme", flex: 0.87f), launcher.ThemeDropdown),
                Cycling("Kind of level", "custom_kind", kind),
                Cycling("Power-ups", "custom_power_ups", powerUps),
                UIButton_DebugAssignVariable.Line("Win streak", "custom_streak", Gameplay.CustomLevel.StreakBonus, LongestStreak),
                Note("A bonus level pays shards for the items of the theme \"bonus\" only.")),
            Section(
                "Definition line",
                Note("A line as in the files of content/levels. Its items stay where it puts them."),
                new DebugLine(launcher.LineField),
                new DebugLine(launcher)));
    }

    public DebugPage Solver() => new SimulationPage(qa.Runs, game.Levels.Simulator, qa.Catalogue, game.Levels.Board).Build();

    private static Label Option(string text) => new(TextStyles.On(Blue, 55), text);

    /// <summary>
    /// The button's own label is empty because the options view inside it shows the current choice.
    /// A press moves to the next one.
    /// </summary>
    private static DebugLine Cycling(string prompt, string name, UIView_MultipleOptions options)
    {
        var button = Command(name, "", options.CycleNextOption);
        button.Content.Add(options);
        return new DebugLine(Prompt(prompt, flex: 0.87f), button);
    }

    /// <summary>
    /// Outside a level there is no clock to change, so the tester gets only the explanation.
    /// </summary>
    private string AddTime(int seconds)
    {
        if (!qa.Access.IsInLevel)
            return LevelAccess.OnlyInLevel;

        Gameplay.Timers.AddGameplayTime(seconds);
        // A negative step can use up the clock: with 20 seconds left, taking 30 leaves no time to
        // play. The check therefore follows the change at once, and the answer reads the variable
        // after both.
        Gameplay.Timers.CheckTimeIsUp();
        return $"{game.Shared.Variables.GameplayTime.Value} seconds are left.";
    }

    /// <summary>
    /// The board is brought into view before the review opens on it.
    /// </summary>
    private void OpenReview()
    {
        qa.Access.ShowBoard();
        qa.Review.Open();
    }

    private void BeginFreeEdit()
    {
        qa.Access.ShowBoard();
        Gameplay.FreeEdit.EnableFreeEditMode();
    }

    private string CopyFreshOpening()
    {
        // A separate variable is filled and copied as text, so the progression that the running
        // game holds stays as it is.
        var shipped = new LevelsProgressionVariable_Configurable();
        shipped.Value.FillUpOnboardingLevels(game.Levels.Reader.GetLevelsInBucket(LevelsReader.SpecificBucketId));
        game.Core.Engine.Input.Clipboard.Text = shipped.DisplayValue;
        return $"A new config/{shipped.Key}.json is on the clipboard.";
    }

    /// <summary>
    /// The shipped level file is read again at each press, not when the page is built.
    /// </summary>
    private string CopyStatistics() =>
        new DebugListItemsUsedInLevels(ContentFolder.Shipped.ReadText(LevelContent.SpecificFile), qa.Catalogue)
            .ItemListCopyToClipboard();
}
