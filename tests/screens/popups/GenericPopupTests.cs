/*
 * Checks the message popup that services open through PopupOpen: how it lies over other popups,
 * queues and closes, and which save failures it reports. Tell sends a message with titles derived
 * from its subject, and the tests answer it by button or by the Back key.
 */
namespace Sorting.Tests;

public sealed class GenericPopupTests
{
    [Fact]
    public void A_message_leaves_the_popup_beneath_alone_and_closes_before_its_button_acts()
    {
        using var game = TestGame.AtHome();
        var states = game.States;
        states.Language.Activate();
        game.Host.Root.Find<LanguageSelectPopupController>()?.onClose.Subscribe(() => Assert.Fail("It closed."));
        List<UIStateBase?> seenByAction = [];

        Tell(game, "no_ads", new("continue"), new("cancel", () => seenByAction.Add(states.System.CurrentState)));
        // With two buttons to choose from, Back must not dismiss the message, or "cancel" could
        // not be clicked next. The message without buttons in the next test does close on Back.
        game.Host.PressKey(Key.Back);
        game.Click("cancel");

        // The action finds the language popup as the current state, so the message had already
        // closed when it ran.
        Assert.Equal([states.Language], seenByAction);
    }

    [Fact]
    public void Messages_wait_their_turn_and_outlast_a_change_of_screen()
    {
        using var game = TestGame.AtHome();
        Tell(game, "no_ads");
        Tell(game, "no_wifi");
        // Activating the main screen must drop neither the open message nor the one waiting behind
        // it.
        game.States.Main.Activate();

        game.Click("continue");
        game.Run(0.5f);
        Assert.Equal("No Connection", game.Host.Root.Find<UIBehaviour_GenericPopup>()?.Find<Popup>()?.Caption.Text);

        game.Host.PressKey(Key.Back);
        game.Run(0.5f);
        Assert.Equal([game.States.Main], game.States.System.States);
    }

    [Fact]
    public void The_player_is_told_once_that_saving_fails()
    {
        var files = new MemoryFiles();
        using var game = TestGame.AtHome(setup: new GameSetup { Files = files, AllowErrors = true });
        files.Save.FailsAt = _ => true;
        // Changing a setting gives the game something to save, and that save then fails.
        game.Services.Audio.SoundOn.Value = false;
        game.Run(10);
        Assert.Equal("save_failed_title", game.Message);

        game.Click("continue");
        game.Run(10);
        Assert.Null(game.Message);
    }

    [Fact]
    public void The_player_is_told_once_that_an_unreadable_save_was_set_aside()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.PathOf("save.db"), new string('?', 4096));
        using var game = new TestGame(new GameSetup { DataFolder = folder.Path, AllowErrors = true });
        game.Run(5);

        Assert.Equal("save_set_aside_title", game.Message);
        Assert.Equal("GenericPopup", game.Showing);
        // Reopening stays silent because the unreadable file is no longer in the place of the
        // save.
        Assert.Null(game.Reopen().Message);
    }

    private static void Tell(TestGame game, string subject, params GenericPopupButton[] buttons) =>
        game.Services.PopupOpen.Invoke($"{subject}_title", $"{subject}_description", buttons);
}
