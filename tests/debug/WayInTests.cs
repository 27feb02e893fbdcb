/*
 * Drives the whole game through TestGame to check who can reach the debug screen and its shortcut
 * keys, and what that screen does with bad input. GameSetup decides whether the run belongs to a
 * tester (Qa) and which files hold the save. The tests then tap, press or type as a person would
 * and read back the showing screen, the board and the saved values. Where a way in must stay shut,
 * the same steps run for a player and for a tester, so a gesture that stopped working would fail
 * too.
 */
namespace Sorting.Tests;

public sealed class WayInTests
{
    [Theory]
    [InlineData("LLLLLRRRRR", true)]
    [InlineData("LLLLLLLRRRRLRRRRR", true)]
    [InlineData("LLLLLRRRRLRRRR", false)]
    [InlineData("LLLLRLRRRRR", false)]
    public void Five_taps_on_the_left_and_then_five_on_the_right_open_the_screen(string taps, bool opens)
    {
        // The rows show that each run of five must be unbroken. In the second, a left tap after
        // four right ones restarts the right count, but the earlier lefts still stand, so five
        // more rights open the screen. The third has eight rights but no five in a row, and the
        // fourth breaks off the lefts at four.
        using var game = TestGame.AtHome(setup: new GameSetup { Qa = true });
        foreach (char side in taps)
            game.Tap(side == 'L' ? "debug_first" : "debug_second", times: 1);

        Assert.Equal(opens ? "Debug" : "Main", game.Showing);
    }

    [Theory]
    [InlineData("settings", true)]
    [InlineData("pause", true)]
    [InlineData("settings", false)]
    [InlineData("pause", false)]
    public void Five_taps_on_the_version_open_it_for_a_tester_only(string popup, bool qa)
    {
        var setup = new GameSetup { Qa = qa };
        // The pause button exists in a level and the settings button at home, so each popup needs
        // its own starting place.
        using var game = popup == "pause" ? TestGame.InLevel(1, setup) : TestGame.AtHome(1, setup);
        game.Press(popup);
        game.Tap("version", times: 5);

        Assert.Equal(qa, game.Showing == "Debug");
    }

    [Fact]
    public void A_player_has_no_tap_area_no_keys_and_nothing_of_what_a_tester_left_in_the_save()
    {
        // Both games share these files. The tester's game is disposed before the player's game
        // opens them.
        var files = new MemoryFiles();
        using (var tester = TestGame.OnDebugPageInLevel("themes", new GameSetup { Files = files }))
        {
            tester.Press("hide_ui", "page_tweaks");
            tester.Enter("item_width", "-60");
            tester.Press("page_level", "free_edit");
            tester.Reopen().StartLevel();
            // Reopening proves that the three values really came back from the save. Without this
            // check the player's half could pass simply because nothing had been stored.
            Assert.Equal((0, FreeEditMode.Remove, -60), StateOf(tester));
        }

        using var game = TestGame.InLevel(1, new GameSetup { Files = files });
        game.Host.PressKey(Key.W);
        game.Run(3);

        Assert.Equal((1, FreeEditMode.Disabled, 0), StateOf(game));
        Assert.Equal("Gameplay", game.Showing);
        // Searches inactive nodes too, so a debug node that is merely hidden still fails the test.
        Assert.DoesNotContain(game.Host.Root.FindAll<Node>(includeInactive: true), node =>
            node.GetType().Assembly == typeof(Debug.DebugTrigger).Assembly);

        static (float, FreeEditMode, float) StateOf(TestGame game) => (
            game.Shown<Button>("pause").StageAlpha, game.Gameplay.FreeEdit.Mode.Value,
            game.Gameplay.BoardManager.Tuning.ItemWidthVariable.Value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_key_K_shows_the_no_ads_sticker_to_a_tester_only(bool qa)
    {
        using var game = TestGame.InLevel(1, new GameSetup { Qa = qa });
        game.Run(15);
        var sticker = game.Shown<Node>("remove_ads");
        // The sticker node is found for both kinds of user, so its position before the key is the
        // baseline that tells whether it moved in.
        float hidden = sticker.X;
        game.Host.PressKey(Key.K);

        Assert.Equal(qa, sticker.X != hidden);
    }

    [Fact]
    public void The_key_W_wins_the_level_unless_it_is_typed_into_a_field()
    {
        using var game = TestGame.OnDebugPageInLevel("custom");
        // Leaves the field focused, so the next W counts as typing and the level stays at 1.
        // Closing the page gives the key back to the game.
        game.Fill("custom_line", "w");
        game.Host.PressKey(Key.W);
        game.Run(2);
        Assert.Equal(1, game.Core.PlayerLevel.Value);

        game.Press("close");
        game.Host.PressKey(Key.W);
        game.RunUntil(() => game.Showing == "LevelWon");
        Assert.Equal(2, game.Core.PlayerLevel.Value);
    }

    [Theory]
    [InlineData("player", "player_level", "-1", "set_player_level")]
    [InlineData("player", "gems", "many", "set_gems")]
    [InlineData("custom", "custom_line", "7|0,0,0,0,0|99||7|1|700;701;702||0", "launch")]
    [InlineData("custom", "custom_line", "7|0,0,0,0,0|0||7;8|||0", "launch")]
    [InlineData("custom", "custom_line", "7|0,0,0,0,0|0||7", "launch")]
    [InlineData("solver", "search_count", "-4", "search_level")]
    [InlineData("solver", "search_buckets", "1, x", "search_list")]
    [InlineData("solver", "search_levels", "100001, 42", "search_list")]
    [InlineData("solver", "report_start", "42", "report")]
    [InlineData("tweaks", "drag_start_distance", "2.5.1", null)]
    [InlineData("tweaks", "item_width", "NaN", null)]
    [InlineData("tweaks", "next_layer_items_color", "757575", null)]
    [InlineData("events", "sample_count", "9", "show_sample")]
    [InlineData("level/review", "review_id", "424242", null)]
    [InlineData("level/review", "review_seed", "1.5", null)]
    [InlineData("level/review", "review_theme", "moon", null)]
    [InlineData("events/butterfly_panel", "butterflies_collected", "3", "set_butterflies")]
    [InlineData("events/rally_panel", "rally_minutes", "-5", "rally_skip")]
    public void Bad_input_is_shown_at_its_field_and_changes_nothing(string place, string field, string text, string? button)
    {
        // The first part names the debug page and the rest are buttons to press on it:
        // "level/review" opens level and then presses review, while "player" leaves nothing to
        // press.
        string[] way = place.Split('/');
        using var game = TestGame.OnDebugPageInLevel(way[0]);
        game.Press(way[1..]);
        var (saved, board, showing) = (game.SavedValues(), game.Game.Levels.Board.DisplayValue, game.Showing);

        game.Enter(field, text);
        // Rows without a button expect the error as soon as the text is entered.
        if (button is not null)
            game.Press(button);

        Assert.NotEmpty(game.ErrorAt(field));
        Assert.Equal(saved, game.SavedValues());
        Assert.Equal((board, showing), (game.Game.Levels.Board.DisplayValue, game.Showing));

        // Editing the field is enough to clear its error; no button is pressed again.
        game.Fill(field, "1");
        Assert.Empty(game.ErrorAt(field));
    }
}
