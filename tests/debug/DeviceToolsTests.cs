/*
 * Tests the tweaks, themes and device pages of the debug screen, from typed values to a complete
 * wipe of the progress. A test opens a page, works its controls by name and then looks at the
 * saved values, the live services or the nodes on the stage. Tests about what outlasts a restart
 * reopen the same game, so their later checks depend on what the earlier steps stored.
 */
using Sorting.Debug;

namespace Sorting.Tests;

public sealed class DeviceToolsTests
{
    /// <summary>
    /// The amount of 77 applies only while the network is video_network; the attribution test
    /// switches to that name and away again.
    /// </summary>
    private const string Overrides = """[{"network": "video_network", "value": {"free_gems_amount": 77}}]""";

    [Theory]
    [InlineData("drag_offset", " 1e-1 ", "0.1")]
    [InlineData("item_width", "(40)", "-40")]
    [InlineData("next_layer_items_color", "#f008", "#FF000088")]
    [InlineData("next_layer_items_color", "Silver", "#C0C0C0FF")]
    public void A_tweak_is_stored_when_its_field_is_left(string key, string typed, string stored)
    {
        using var game = TestGame.OnDebugPageInLevel("tweaks");
        game.Fill(key, typed);
        // Closing the page is what leaves the field here; no other step confirms the text.
        game.Press("close");

        Assert.Equal(stored, game.SavedValues()[key]);
    }

    [Theory]
    [InlineData("drag_start_distance", "2.5", "1")]
    [InlineData("moving_container_speed", "-3", "10")]
    [InlineData("item_width", "1e400", "15")]
    public void A_tweak_out_of_range_is_stored_and_shown_at_its_limit(string key, string typed, string limit)
    {
        using var game = TestGame.OnDebugPageInLevel("tweaks");
        game.Enter(key, typed);

        // The field must show the corrected value without an error, so that screen and save file
        // agree.
        Assert.Equal((limit, limit, ""), (game.SavedValues()[key], game.Shown<TextField>(key).Text, game.ErrorAt(key)));
    }

    [Fact]
    public void The_item_width_reaches_the_board_at_once()
    {
        using var game = TestGame.OnDebugPageInLevel("tweaks");
        game.Enter("item_width", "-75");

        Assert.All(game.Game.BoardView.View.GetAllDraggableItems(), item => Assert.Equal(0.5, item.Looks.Icon.Zoom, 0.01));
    }

    [Fact]
    public void A_hidden_interface_can_be_brought_back()
    {
        using var game = TestGame.OnDebugPage("themes");
        game.Press("hide_ui", "close");
        // The button is still found while hidden, since only its opacity drops to 0.
        Assert.Equal(0, game.Shown<Button>("play").StageAlpha);

        // The debug screen itself has to open while the interface is hidden, or nothing could
        // bring it back.
        game.OpenDebug("themes");
        game.Press("hide_ui");
        Assert.Equal(1, game.Shown<Button>("play").StageAlpha);
    }

    [Fact]
    public void A_chosen_theme_is_loaded_and_then_listed_as_cached()
    {
        using var game = TestGame.OnDebugPage("themes");
        game.Choose("chapter_theme", "bakery");
        Assert.Equal("bakery", game.Game.Themes.Chapters.LoadedTheme);
        game.Press("next_theme");
        Assert.Equal("florist", game.TextOf("chapter_theme"));

        game.Press("downloaded_themes");
        // The right label holds the names and the left one the states, paired here line by line.
        var lines = game.Shown<Label>("themes_right").Text.Split('\n').Zip(game.Shown<Label>("themes_left").Text.Split('\n'));
        Assert.Equal(
            [("grocer", "<color=#FF8C82>Not Cached</color>"), ("bakery", "<color=#82FF91>Cached</color>")], lines.Take(2));
    }

    [Fact]
    public void A_theme_lookup_that_failed_can_be_tried_again()
    {
        using var game = TestGame.OnDebugPage("themes", new GameSetup { AllowErrors = true });
        // The untyped list interface takes a null whatever the element type is, and that null
        // entry is what makes the lookup fail.
        System.Collections.IList chapters = game.Game.Themes.Chapters.ProgressionConfig.chapters;
        game.Click("downloaded_themes");
        chapters.Insert(0, null);
        // The click only starts the lookup; the exception comes out of the next run of the game.
        Assert.Throws<NullReferenceException>(() => game.Run(0.1f));
        chapters.RemoveAt(0);
        Assert.Equal("data...", game.TextOf("themes_right"));

        // Closing and asking again must start a new lookup instead of staying at the text left by
        // the failed one.
        game.Press("close", "downloaded_themes");
        Assert.StartsWith("grocer", game.TextOf("themes_right"), StringComparison.Ordinal);
    }

    [Fact]
    public void The_end_of_a_chapter_can_be_played_at_home()
    {
        using var game = TestGame.OnDebugPage("themes");
        game.Press("chapter_complete");

        game.RunUntil(() => game.Showing == "ChapterUnlocked");
    }

    [Fact]
    public void The_tutorial_of_the_ladder_can_be_played_again()
    {
        using var game = TestGame.OnDebugPage("themes");
        game.Press("ladder_tutorial");

        string announcement = Localization.Text("new_feature");
        game.RunUntil(() => game.Host.Root.FindAll<Label>().Any(label => label.Text == announcement), seconds: 3);
    }

    [Fact]
    public void A_chosen_network_brings_its_overrides_and_the_real_one_takes_them_away()
    {
        using var game = TestGame.OnDebugPage(
            "device", new GameSetup { Remote = { ["shop_misc_generic_override"] = Overrides } });
        var (live, shop) = (game.Services.RemoteConfig.Attribution, game.Wallet.ShopMisc);
        // Read before an override applies, so that the end of the test can demand the same amount
        // back.
        int shipped = shop.Value.free_gems_amount;
        live.Value = new AttributionData { network = "real", campaign = "spring" };
        // Setting the value alone announces nothing, so the update is sent by hand as an
        // attribution service would.
        Facade.Instance.Notify(AttributionEvents.OnAttributionUpdate, (AttributionState.Updated, true));

        game.Choose("network", "video_network");
        // Only the network is replaced; the campaign spring still comes from the real attribution.
        Assert.Equal(("video_network", "spring", 77), (live.Value.network, live.Value.campaign, shop.Value.free_gems_amount));

        game.Choose("network", "Installation (real)");
        Assert.Equal(("real", shipped), (live.Value.network, shop.Value.free_gems_amount));
    }

    [Fact]
    public void The_connection_can_be_cut()
    {
        using var game = TestGame.OnDebugPage("device");
        game.Press("online");

        Assert.False(game.Services.Connectivity.hasInternet);
    }

    [Fact]
    public void Deleting_progress_takes_two_presses_and_keeps_only_the_attribution_and_the_preset()
    {
        using var game = TestGame.OnDebugPage("device", new GameSetup { Stored = { ["saved_preset_name"] = "hard" } });
        game.Choose("campaign", "launch");
        game.Press("wipe");
        // The pause lets the first press lapse, so the second counts as a first one again and must
        // not quit. The third follows without a pause and does.
        game.Run(4);
        game.Press("wipe");
        Assert.False(game.Engine.QuitRequested);

        game.Press("wipe");
        Assert.True(game.Engine.QuitRequested);
        game.Reopen().Run(1);
        Assert.True(game.Core.IsFirstGame.IsValid);
        Assert.False(game.Core.Preferences.HasKey(AttributionDataHandler.kDebug_Attribution));

        // The debug key is already gone after the first start, so a second start shows that the
        // campaign is kept beyond it.
        game.Reopen();
        Assert.Equal((0, "hard"), (game.Core.PlayerLevel.Value, game.SavedValues()["saved_preset_name"]));
        Assert.Equal("launch", game.Services.RemoteConfig.Attribution.Value.campaign);
    }

    [Fact]
    public void The_sample_menu_comes_back_after_five_quick_taps_and_escape_closes_it_before_its_scene()
    {
        using var game = TestGame.OnDebugPage("device");
        game.Press("sample_menu");
        var menu = game.Shown<Node>("DebugMenu");
        var buttons = menu.FindAll<Button>().ToList();
        buttons.ForEach(game.Host.Click);
        Assert.Equal(2, game.Game.Qa?.Log.Lines.Count(line => line == "Click"));

        TapCorner(4);
        // The pause parts the taps into two runs of four. Eight taps in all must not open the
        // menu, but a fifth in the second run does.
        game.Run(0.6f);
        TapCorner(4);
        Assert.False(menu.Active);
        TapCorner(1);
        Assert.True(menu.Active);

        game.Host.PressKey(Key.Back);
        // The first press of Back closes only the menu and leaves its scene showing; the second
        // leaves the scene and destroys the menu with it.
        Assert.Equal((false, "DebugSampleMenu"), (menu.Active, game.Showing));
        game.Host.PressKey(Key.Back);
        game.Run(1);
        Assert.Equal((true, "Debug"), (menu.IsDestroyed, game.Showing));

        void TapCorner(int times)
        {
            for (int tap = 0; tap < times; tap++)
                game.Host.Click(Stage.Bounds.Max - new Vector2(50));
        }
    }
}
