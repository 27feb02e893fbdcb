/*
 * Checks the services beneath the game by what can be observed of them: the event log, stored
 * values, device notifications, mixed sound samples, loaded assets and the ads config. Each test
 * opens its own TestGame, acts on a service and moves time on with Run where waiting matters.
 * Several reopen or kill the game halfway, so that the expected value has to come from what was
 * stored. Commands sent through the static Facade take no game as an argument, so a game must be
 * open before they are called.
 */
using System.Text.Json;

namespace Sorting.Tests;

public sealed class ServicesTests
{
    [Fact]
    public void Each_event_is_one_line_of_json_whatever_its_values_hold()
    {
        using var game = new TestGame();
        // These are the awkward values: a raw line break would split one record over two lines, a
        // quote would end the string early, and JSON has no number for NaN, so that one is
        // expected as text.
        CustomAnalyticsShortcuts.LogEvent(
            "odd", new("text", "a\n\"b\""), new("count", 3), new("share", 0.5), new("nan", double.NaN));

        string[] lines = game.Files.ReadText(EventLog.FileName)?.TrimEnd().Split('\n') ?? [];

        // Starting the game logs events of its own, so the log opens with loading_start and the
        // event under test is looked for in the last line.
        Assert.Equal("loading_start", JsonDocument.Parse(lines[0]).RootElement.GetProperty("name").GetString());
        Assert.Equal("""{"name":"odd","parameters":{"text":"a\n\"b\"","count":3,"share":0.5,"nan":"NaN"}}""", lines[^1]);
    }

    [Fact]
    public void Sessions_and_time_add_up_under_one_player_id()
    {
        using var game = TestGame.AtHome();
        string id = game.Services.Analytics.PlayerId.Value;
        game.Run(20);
        // The reopen begins session 2, and the 20 seconds played before it must be found again
        // afterwards under the same player id.
        game.Reopen();

        Assert.Equal(id, game.Services.Analytics.PlayerId.Value);
        Assert.Equal(2, Facade.Instance.Execute<int>(AnalyticsCommands.GetSessionCount));
        Assert.Equal(20, Facade.Instance.Execute<int>(AnalyticsCommands.GetTimeSpent));
    }

    [Fact]
    public void Notifications_exist_only_while_the_game_is_away_and_one_bad_one_spoils_no_other()
    {
        var files = new MemoryFiles();
        using var game = TestGame.AtHome(setup: new GameSetup { Files = files });
        // The three differ in one point each: the first throws, the second has no delay left and
        // the third is due in 60. Only the third may reach the device, although the broken one was
        // registered first.
        game.Services.Notifications.AddManagedNotification(() => throw new InvalidOperationException());
        game.Services.Notifications.AddManagedNotification(() => new("now", "", delay: 0));
        game.Services.Notifications.AddManagedNotification(() => new("later", "", delay: 60));

        game.SetPaused(true);
        Assert.Equal("later", Assert.Single(game.Services.Device.Scheduled).Title);
        Assert.Single(game.Analytics.Sent("ls_notification_set"));

        game.SetPaused(false);
        Assert.Empty(game.Services.Device.Scheduled);

        game.SetPaused(true);
        // Killed while paused, the game gets no resume in which to clear its schedule, so the log
        // is read after the next start.
        Assert.Contains("Cancelled 2.", game.KillAndReopen().Files.ReadText(GameLog.FileName));
    }

    [Fact]
    public void The_sound_setting_silences_effects_but_not_music_and_is_remembered()
    {
        using var game = new TestGame();
        game.Services.Audio.SoundOn.Value = false;
        game.Reopen();

        Assert.False(IsHeard(MixerChannel.Effects));
        Assert.True(IsHeard(MixerChannel.Music));

        bool IsHeard(MixerChannel channel)
        {
            // A constant 0.5 makes the average of the mix a measure of loudness: silence gives 0,
            // and anything above 0.3 counts as heard. The buffer takes a hundredth of the sound,
            // so the hum can't run out while it is measured.
            var hum = new Sound("hum", seconds: 1, () => [.. Enumerable.Repeat(0.5f, Sound.SampleRate)]);
            float[] mix = new float[hum.Samples.Length / 100];
            new AudioData(hum) { mixerChannel = channel }.Play();
            game.Engine.Audio.Mix(mix);
            return mix.Average() > 0.3f;
        }
    }

    [Fact]
    public void A_delayed_sound_waits_and_only_one_with_a_source_of_its_own_is_stopped_without_complaint()
    {
        using var game = new TestGame(new GameSetup { AllowErrors = true });
        var loop = new AudioData(Sounds.Tick) { isLoop = true };

        loop.PlayDelayed(1);
        Assert.False(game.Services.Audio.IsPlaying(loop));
        game.Run(1.1f);
        Assert.True(game.Services.Audio.IsPlaying(loop));

        loop.Stop();
        // This second AudioData was never played and so has no source to stop. Its Stop accounts
        // for the one error below, which is why the setup allows errors, while stopping the loop
        // adds none.
        new AudioData(Sounds.Tick).Stop();
        game.Run(0.1f);
        Assert.False(game.Services.Audio.IsPlaying(loop));
        Assert.Single(game.Errors);
    }

    [Fact]
    public void An_asset_is_shared_until_its_last_owner_lets_go_and_an_address_is_no_path()
    {
        using var game = new TestGame();
        var assets = game.Services.Assets;
        game.Services.AssetCatalogue.Add("toy", () => new object());
        // Two injectors for one address stand for two owners. Both receive the same object, and it
        // stays loaded after the first unload because the second still holds it.
        var (first, second) = (Finish(AssetInjector.Create(assets, "toy")), Finish(AssetInjector.Create(assets, "toy")));

        Assert.Same(Finish(first.LoadAsset(assets)).asset, Finish(second.LoadAsset(assets)).asset);
        first.UnloadAsset(assets, instant: true);
        Assert.True(assets.IsLoaded("toy"));
        second.UnloadAsset(assets, instant: true);
        Assert.False(assets.IsLoaded("toy"));
        // The address is shaped like a file path but is not in the catalogue, so loading ends with
        // a null asset and does not open a file.
        Assert.Null(Finish(Finish(AssetInjector.Create(assets, "../content/text/en.json")).LoadAsset(assets)).asset);

        T Finish<T>(Task<T> task)
        {
            // The game has to be stepped until the task is done: reading Result earlier would
            // block the very thread that does the stepping.
            game.RunUntil(() => task.IsCompleted);
            return task.Result;
        }
    }

    [Fact]
    public void An_override_applies_to_its_own_network_and_outlasts_a_fetch()
    {
        const string overrides = """[{"network":"billboard","value":{"interstitial_start":77}}]""";
        using var game = new TestGame(new GameSetup { Remote = { ["ads_config_generic_override"] = overrides } });
        // The override has already been delivered, but no network is attributed yet. This also
        // shows that 77 is not the ordinary value.
        Assert.NotEqual(77, game.Services.Ads.config.data.interstitial_start);

        game.Services.RemoteConfig.Attribution.Value = new AttributionData { network = "billboard" };
        game.Services.RemoteConfig.AttributionUpdated(AttributionState.Final, true);
        Assert.Equal(77, game.Services.Ads.config.data.interstitial_start);

        // The fetch replaces the base value with 3, and the override must be laid over it again,
        // which leaves 77.
        game.Fetch("ads_config", """{"interstitial_start":3}""");
        Assert.Equal(77, game.Services.Ads.config.data.interstitial_start);
    }
}
