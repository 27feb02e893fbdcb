/*
 * Checks that choosing a language changes labels at once, is kept for the next start and is marked
 * in the popup. The first test starts from a Spanish device, picks French and reopens the game;
 * the second compares positions on the stage.
 */
namespace Sorting.Tests;

public sealed class LanguagePopupTests
{
    [Fact]
    public void A_chosen_language_reaches_shown_and_hidden_labels_and_outranks_the_devices_from_then_on()
    {
        using var game = TestGame.AtHome(setup: new GameSetup { Culture = "es_MX" });
        var hidden = new Label(TextStyles.Body) { Active = false }.Localized("cancel");
        var overwritten = new Label(TextStyles.Body).Localized("cancel");
        game.Host.Root.With(hidden, overwritten);
        // Setting the text by hand ends the label's tie to its key, so the change of language must
        // leave "12" alone.
        overwritten.Text = "12";
        Assert.Equal("Cancelar", hidden.Text);

        game.States.Language.Activate();
        game.Click("french");
        game.Host.Step();
        hidden.Active = true;

        Assert.Equal("Langue", game.Host.Root.Find<LanguageSelectPopupController>()?.Find<Popup>()?.Caption.Text);
        Assert.Equal(("Annuler", "12"), (hidden.Text, overwritten.Text));
        game.Host.PressKey(Key.Back);
        Assert.False(game.States.System.ContainsState(game.States.Language));
        Assert.Equal(SystemLanguage.French, game.Reopen().Services.Localization.CurrentLanguage.Value);
    }

    [Fact]
    public void The_tick_of_the_chosen_language_sits_on_its_button()
    {
        using var game = TestGame.AtHome();
        game.States.Language.Activate();

        var button = game.WaitFor("english");
        var (chosen, tick) = (button.StageBounds, button.Find<Badge>()?.StageBounds ?? default);
        // Testing two opposite corners is enough to show that the whole tick lies within the
        // button.
        Assert.True(chosen.Contains(tick.Min) && chosen.Contains(tick.Max), $"{tick} should lie on {chosen}");
    }
}
