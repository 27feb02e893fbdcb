namespace Sorting.Tests;

public sealed partial class TestGame
{
    private const float StartUpSeconds = 5;

    public ServicesFeature Services => Game.Services;

    /// <summary>The title key of the generic popup's message, if one is waiting for an answer.</summary>
    public string? Message => Game.ServiceViews.Messages.Current?.TitleKey;

    /// <summary>A returning player's game, left alone until its start-up is over.</summary>
    public static TestGame AtRest(GameSetup? setup = null)
    {
        setup ??= new GameSetup();
        setup.Stored.TryAdd("player_level", "1");
        var game = new TestGame(setup);
        game.Run(StartUpSeconds);
        return game;
    }

    /// <summary>Waits until a view's button of that name is within reach, and clicks it.</summary>
    public void ClickIn<TView>(string buttonName) where TView : Node
    {
        RunUntil(() => Target() is { IsInteractable: true } button && Host.CanHit(button), what: $"{buttonName} can be clicked");
        Host.Click(Target()!);

        Button? Target() => Host.Root.Find<TView>()?.Find<Button>(buttonName);
    }
}
