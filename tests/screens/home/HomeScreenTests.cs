/*
 * Checks the home screen as the player sees it: tabs, settings, locked chests, timers, level texts
 * and the hiding of its controls. Most tests start at home with a chosen level or culture, press
 * buttons by name and compare the texts shown. ChosenTab reads the selected tab from the
 * navigation bar. The last test leaves the game aside and runs a looping skeleton animation on a
 * bare host.
 */
namespace Sorting.Tests;

public sealed class HomeScreenTests
{
    [Fact]
    public void The_tabs_follow_the_screen_and_ignore_popups()
    {
        using var game = TestGame.AtHome();
        game.Press("tab_collections");
        Assert.Equal(("Collections", "tab_collections"), (game.Showing, ChosenTab(game)));

        game.Press("tab_home");
        game.Press("settings");
        Assert.Equal("tab_home", ChosenTab(game));

        game.Host.PressKey(Key.Back);
        game.Press("gems");
        Assert.Equal(("Shop", "tab_shop"), (game.Showing, ChosenTab(game)));
    }

    [Fact]
    public void Settings_are_kept_and_the_language_reaches_the_screen_beneath()
    {
        using var game = TestGame.AtHome();
        game.Wallet.Gems.Value = 1250;
        // Switches the music off and the language to French, then closes both popups. The home
        // screen was built in English, so its texts must change in place, including the no-break
        // space that groups thousands in French.
        game.Click("settings", "music", "language", "french", "close", "close");

        Assert.Equal(("Main", "Max"), (game.Showing, game.TextOf("lives")));
        Assert.Equal("Niveau 1/3", game.TextOf("chapter_progress"));
        Assert.Equal("1\u00A0250", game.TextOf("gems"));
        Assert.False(game.Reopen().Services.Audio.MusicOn.Value);
    }

    [Theory]
    [InlineData("star_chest", @"^Lv\. \d+$")]
    [InlineData("butterfly_chest", @"^Lv\. \d+$")]
    [InlineData("streak_ladder_locked", @"^Level \d+$")]
    public void A_locked_chest_names_the_level_that_unlocks_it(string chest, string tag)
    {
        using var game = TestGame.AtHome();

        Assert.Matches(tag, game.TextOf(chest));
    }

    // Each is brought to its last hour in turn.
    [Theory]
    [InlineData("starter_pack")]
    [InlineData("kite_rally")]
    [InlineData("butterfly_chest")]
    public void A_timer_on_home_shows_its_two_largest_units_in_its_last_hour(string owner)
    {
        // At level 23 the starter pack, the rally and the butterfly chest all have a timer
        // running.
        using var game = TestGame.AtHome(playerLevel: 23);
        var timer = owner switch
        {
            "starter_pack" => game.Game.Packs.HotDeals.StarterPackTimer,
            "kite_rally" => game.Rally.EventTimer,
            _ => game.Economy.ButterflyChest.Timer,
        };

        // Leaves 45 minutes on the timer. A little game time may pass before the tag is read, so
        // both 44 and 45 minutes are accepted.
        game.Skip(timer.GetRemainingTime() - TimeSpan.FromMinutes(45));
        var tag = owner == "butterfly_chest"
            ? game.Host.Root.Find<UIView_ButterfliesChest>()?.Find<Tag>("timer")
            : game.WaitFor(owner).Find<Tag>();
        Assert.Matches("^4[45]m [0-9]{1,2}s$", tag?.Caption.Text);
    }

    // The first gifts come after 3 and 7 levels, so the fourth level starts a road of four.
    [Theory]
    [InlineData("en_US", "Level 0/4", "Level 4")]
    [InlineData("fr_FR", "Niveau 0/4", "Niveau 4")]
    [InlineData("es_ES", "Nivel 0/4", "Nivel 4")]
    [InlineData("ar_EG", "المستوى 0/4", "المستوى 4")]
    public void The_chapter_bar_counts_the_levels_of_the_road_to_the_next_gift(
        string culture, string road, string button)
    {
        // The stored level is the number of levels already won, so 3 gives "Level 4" on the
        // button. The gift after level 3 has just been passed, hence 0 of 7-3=4.
        using var game = TestGame.AtHome(3, new GameSetup { Culture = culture });

        Assert.Equal((road, button), (game.TextOf("chapter_progress"), game.TextOf("play")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_chrome_comes_back_to_its_place_even_when_an_announcement_is_cut_short(bool cutShort)
    {
        using var game = TestGame.AtHome();
        var (home, animations) = (game.HomeScreen, game.HomeScreen.Animations);
        Node[] chrome = [home.TopBar, home.ChapterBar, home.Left, home.Right, home.PlayButton, game.WaitFor("tab_shop")];
        // Takes the resting places before anything moves, as the reference for the end of both
        // cases.
        var places = Array.ConvertAll(chrome, view => view.StageBounds);

        animations.HideUI();
        animations.ShowBackgroundOverlay();
        game.Run(0.5f);
        Assert.All(chrome, view => Assert.True(view.StageBounds.IsEmpty || !view.StageBounds.Overlaps(Stage.Bounds)));

        if (cutShort)
        {
            // Leaves home with the controls still hidden and never calls ShowUI, so coming back
            // has to restore them and the overlay by itself.
            game.GoBackstage().GoHome();
        }
        else
        {
            animations.ShowUI();
            animations.HideBackgroundOverlay();
            game.Run(0.6f);
        }

        Assert.Equal(places, Array.ConvertAll(chrome, view => view.StageBounds));
        Assert.False(animations.BackgroundOverlay.Active);
    }

    [Fact]
    public void A_custom_loop_plays_its_opening_once()
    {
        using var host = new HeadlessHost();
        var (rig, loop) = (new Rig(), new UIAnimation_SkeletonCustomLoop(loopAnimationStart: 0.6f, fullPlayFirstLoop: true));
        // The clip lasts one second. The first pass runs from 0, so the rig is near 0.3 after 0.3
        // seconds. After 1.2 seconds it has played the full second and 0.2 more from the loop
        // start of 0.6, which gives 0.8; looping from the beginning would give 0.2.
        rig.Define("rise", new RigTrack(rig, RigChannel.Y, new Curve((0, 0), (1, 1))));
        rig.Play("rise");
        host.Root.Add(rig.With(loop));
        loop.Activated();

        host.Run(0.3f);
        Assert.InRange(rig.Time, 0.25f, 0.35f);
        host.Run(0.9f);
        Assert.InRange(rig.Time, 0.75f, 0.85f);
    }

    /// <summary>
    /// The chosen tab is recognised by its button being the one that cannot be pressed. Single
    /// throws if there is no such button or more than one.
    /// </summary>
    private static string ChosenTab(TestGame game) => game.Host.Root.FindAll<UIView_BottomNavBarElement>()
        .SelectMany(tab => tab.FindAll<Button>()).Single(button => !button.Interactable).Name;
}
