/*
 * Drives the level and solver pages of the debug screen as a tester would, by pressing named
 * buttons and filling named fields, and then reads the board, the labels, the clipboard or a
 * written file. Games are opened at home or inside a level with the tester setup, on which the
 * debug catalogue depends. Several tools report through the clipboard, so a test reads it only
 * after the press that fills it. Where a board has to be playable, a pointer player plays it to
 * the end.
 */
using Sorting.Debug;

namespace Sorting.Tests;

public sealed class DebugLevelToolsTests
{
    /// <summary>
    /// One level in the pasted text form, fields parted by bars. The first field becomes the
    /// board's Id, and the two groups of three entries make the six items that the paste test
    /// counts.
    /// </summary>
    private const string TwoKinds = "7|0,0,0,0,0|0||7;9;10|1;2|700;701;1001|900;901;1002||0";

    [Fact]
    public void The_review_order_is_one_ring_through_every_level_in_both_directions()
    {
        using var game = TestGame.AtHome(setup: new GameSetup { Qa = true });
        var (catalogue, reader) = (CatalogueOf(game), game.Game.Levels.Reader);
        string[] ring = [.. reader.AllBucketsIDs.Prepend(LevelsReader.SpecificBucketId).SelectMany(reader.GetLevelsIdsInBucket)];

        // Stepping forward turns the ring by one, so a, b, c gives b, c, a; stepping back gives c,
        // a, b. The last id therefore leads to the first and the first to the last.
        Assert.Equal([.. ring[1..], ring[0]], ring.Select(id => catalogue.GetLevelId(id, next: true)));
        Assert.Equal([ring[^1], .. ring[..^1]], ring.Select(id => catalogue.GetLevelId(id, next: false)));
        Assert.Equal(
            ("100001", ring[^1]), (catalogue.GetLevelId("custom", next: true), catalogue.GetLevelId("custom", next: false)));
    }

    [Fact]
    public void The_review_loads_any_level_seed_theme_and_difficulty_onto_a_board_that_can_be_played()
    {
        using var game = TestGame.OnDebugPage("level");
        game.Press("review");
        game.WaitFor("review_next");
        game.Enter("review_id", "100001");
        // The typed id has to become the current one before the step, which is why 100001 leads to
        // 100002 and not to the neighbour of the level shown before.
        game.Press("review_next");
        Assert.Equal("Level ID\n100002", game.TextOf("info_id"));

        game.Fill("review_theme", "bakery");
        game.Enter("review_seed", "77");
        Assert.Equal(("100002", 77, "bakery", 300), (game.Board.Id, game.Board.Seed, game.Board.ThemeId, game.SecondsLeft));
        // The number of moves stays unknown for a seed typed by hand; only after a difficulty is
        // chosen below does the label have to show digits.
        Assert.Equal(("77", "Moves\nUnknown"), (game.SavedValues()["debug_seed"], game.TextOf("info_moves")));

        game.Choose("review_difficulty", "VeryHard");
        game.Run(1);
        Assert.Equal("Difficulty\nVeryHard", game.TextOf("info_difficulty"));
        Assert.Matches(@"^Moves\n\d+$", game.TextOf("info_moves"));
        Assert.Null(new PointerPlayer(game).PlayLevel());
    }

    [Fact]
    public void A_pasted_line_is_played_as_a_debug_level_with_the_chosen_extras()
    {
        using var game = TestGame.OnDebugPageInLevel("custom");
        game.Press(["custom_kind", .. Enumerable.Repeat("custom_power_ups", 5)]);
        game.Choose("custom_theme", "bonus");
        // The line break at the end imitates a line copied from a list and must not spoil the
        // level.
        game.Engine.Input.Clipboard.Text = TwoKinds + "\n";
        game.Fill("custom_line", "");
        // The key names no field, so the step before it has to leave custom_line as the one that
        // takes the paste.
        game.Host.PressKey(Key.Paste);
        game.Press("launch");

        var board = game.Board;
        Assert.Equal(
            ("7", GameType.Debug, "bonus", true, 6),
            (board.Id, board.GameType, board.ThemeId, board.IsBonus, board.ItemsCounter));
        // Waits for the clock to pass 600 seconds instead of reading it at once, as the extra time
        // may take a while to arrive.
        game.RunUntil(() => game.SecondsLeft > 600);
        Assert.Null(new PointerPlayer(game).PlayLevel());
    }

    [Fact]
    public void Free_edit_removes_and_cages_items_until_it_is_done()
    {
        using var game = TestGame.OnShelves("AB. AB. BA.", setup: new GameSetup { Qa = true });
        game.OpenDebug("level");
        game.Press("free_edit");
        Touch(shelf: 0);
        game.Press("edit_cage");
        Touch(shelf: 1);
        game.Press("edit_done");
        Touch(shelf: 2);

        // Six items start on the three shelves. The first touch removes one, the second only
        // cages, and the third comes after the edit is done, so five must remain; a count of four
        // would mean that editing went on.
        Assert.Equal((5, true), (game.Board.ItemsCounter, game.Board.Container(1).CurrentLayer.LockObstacle));
        Assert.Null(game.Reachable("edit_done"));

        void Touch(int shelf)
        {
            // A shelf without a view or an item gives the default point instead of an exception,
            // and the counts checked above then show the missed touch.
            game.Host.Click(game.Game.BoardView.View.GetContainerView(shelf)?.GetDraggableItem(0)?.Centre ?? default);
            game.Run(0.5f);
        }
    }

    [Fact]
    public void The_level_page_plays_a_move_and_runs_the_clock_out()
    {
        using var game = TestGame.OnDebugPageInLevel("level");
        game.Press("hint_move");
        Assert.Single(game.Board.Moves);

        game.SecondsLeft = 10;
        game.OpenDebug("level");
        // One step more and two steps less come to a single step less, which has to bring a clock
        // with 10 seconds left to a lost level.
        game.Press("more_time", "less_time", "less_time");
        game.RunUntil(() => game.Showing == "LevelLost");
    }

    [Fact]
    public void A_list_search_ends_on_the_log_page_with_a_seeds_line_for_each_level()
    {
        using var game = TestGame.OnDebugPage("solver");
        game.Fill("search_count", "6");
        game.Fill("search_levels", "100001, 200001");
        game.Press("search_list");
        game.Click("log_copy");

        // The (?s) lets the dot run across line breaks, so any number of seed lines may stand
        // between the two levels. Each level line needs exactly five numbers, each with its comma,
        // and the levels must come in the order in which they were typed.
        Assert.Matches(
            @"(?s)\n100001\|(-?\d+,){5}\nSeeds:\n\t.*\n200001\|(-?\d+,){5}\n.*: done$", game.Engine.Input.Clipboard.Text);
    }

    [Fact]
    public void A_search_through_the_catalogue_logs_its_moves_is_not_won_by_the_key_and_can_be_stopped()
    {
        using var game = TestGame.OnDebugPageInLevel("solver");
        game.Fill("search_count", "1");
        // Logging and walking are switched on before the search starts, so that they hold from its
        // first level.
        game.Press("log_moves", "search_walk", "search_level");
        game.Host.PressKey(Key.W);
        // Player level 1 starts on 10000002, so reaching 10000004 shows that the search went on by
        // itself over more than one level.
        game.RunUntil(() => game.Board.Id == "10000004");
        game.Press("stop");

        game.RunUntil(() => game.Showing == "Debug", seconds: 1);
        game.Click("log_copy");
        Assert.Contains("Do Move (", game.Engine.Input.Clipboard.Text, StringComparison.Ordinal);
        // Neither the key nor the boards that the search walked through may count as progress of
        // the player.
        Assert.Equal(1, game.Core.PlayerLevel.Value);
    }

    [Fact]
    public void A_fresh_opening_goes_to_the_clipboard_and_leaves_the_game_alone()
    {
        using var game = TestGame.OnDebugPage("level");
        string before = game.Game.Levels.Progression.DisplayValue;
        game.Press("fill_onboarding");

        var copied = new LevelsProgressionVariable_Configurable();
        // Loading the copied text into a fresh variable proves that it can be read back, not
        // merely that something was copied.
        copied.Serialized_Load(game.Engine.Input.Clipboard.Text);
        var ids = game.Game.Levels.Reader.GetLevelsIdsInBucket(LevelsReader.SpecificBucketId);
        Assert.Equal(
            ids.Select((id, i) => $"{i} {id} veryeasy 300"),
            copied.Value.onboarding.Select(entry => $"{entry.Id} {entry.Levels?.Single()} {entry.Difficulty} {entry.Time}"));
        Assert.Equal(before, game.Game.Levels.Progression.DisplayValue);
    }

    [Fact]
    public void The_current_level_follows_the_player_level_to_its_new_board()
    {
        using var game = TestGame.OnDebugPage("player");
        game.Enter("player_level", "2");
        game.Press("page_level");

        // Player levels count from 0, so level 2 is the third board, 10000003.
        Assert.Equal("Current level num: 2, level id: 10000003", game.TextOf("current_level"));
    }

    [Fact]
    public void The_moves_report_is_written_into_the_data_folder()
    {
        // Declared before the game because using variables are disposed in reverse order: the game
        // is closed first and the folder it writes into goes last.
        using var folder = new TempFolder();
        using var game = TestGame.OnDebugPageInLevel("solver", new GameSetup { DataFolder = folder.Path, AllowErrors = true });
        game.Fill("report_start", "10000001");
        game.Fill("report_end", "10000002");
        game.Press("report");
        game.WaitFor("log_copy");

        // The first row is checked by value and the second only for its shape of three numbers.
        Assert.Matches(@"^10000001\t2\t2\t2\n10000002(\t\d+){3}$", File.ReadAllText(folder.PathOf("Assets/moves_per_level.txt")));
    }

    [Fact]
    public void The_statistics_cover_every_shipped_line_and_a_broken_one_leaves_the_clipboard_alone()
    {
        using var game = TestGame.OnDebugPage("level");
        var (clipboard, catalogue) = (game.Engine.Input.Clipboard, CatalogueOf(game));
        game.Press("statistics");
        // Two line breaks for each specific level and one more, so 10 levels would give 21.
        Assert.Equal((2 * catalogue.Reader.GetSpecificLevels().Count) + 1, clipboard.Text.Count(letter => letter == '\n'));

        string line = "7|0|2|8|7;8;9|2;1|700;706;800|701;x01;900|075_2_1;092_0|0";
        new DebugListItemsUsedInLevels(line, catalogue).ItemListCopyToClipboard();
        // The first line of this text is sound and the second is broken. Nothing of it may be
        // copied, so the clipboard must still hold the result of the call before.
        new DebugListItemsUsedInLevels($"{TwoKinds}\n8|0|0||7|x|700||0", catalogue).ItemListCopyToClipboard();

        // The names follow the order 2;1 of the line. Six items make two matches of three, over
        // two types 1.00; six items in three containers are 2.00, and 1.67 is five layers over the
        // same three.
        Assert.Equal(
            $"7: {catalogue.Items.GetItemName(2)}, {catalogue.Items.GetItemName(1)}\n\n"
            + "7 - [ 7x5 ] - Normal containers (2 ), Single containers (1 ), Item types(2 ), Items count (6  ), Matches (2 ), "
            + "Matches/Types (1.00), Avg Layers (1.67), Items/Containers (2.00), "
            + "Tags: frozen (1); vertical mover (1); cage (1); \n",
            clipboard.Text);
    }

    /// <summary>
    /// IsType fails on null as well as on another type, so a game set up without Qa stops here with
    /// a clear failure.
    /// </summary>
    private static LevelCatalogue CatalogueOf(TestGame game) => Assert.IsType<QaFeature>(game.Game.Qa).Catalogue;
}
