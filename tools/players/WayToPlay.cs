namespace Sorting.Tools;

/// <summary>Knows what a player presses, on whatever screen, to get back to the shelves. It spends nothing.</summary>
public sealed class WayToPlay(HeadlessGame game)
{
    /// <summary>How long it looks at a screen before it presses anything.</summary>
    public const float GlanceSeconds = 0.25f;

    private const float Patience = 120;

    /// <summary>The buttons that lead on, the most wanted first.</summary>
    private static readonly string[] Onward =
        ["ad_done", "claim", "continue", "unlock", "announcement", "resume", "start", "yes", "close", "skip", "play"];

    /// <summary>A level is on screen with nothing over it, and takes input.</summary>
    public bool IsThere => States.System.CurrentState == States.Gameplay
        && !game.IsAdShowing
        && !game.IsCheckoutOpen
        && game.InputBlockers.IsEmpty;

    private GameStates States => game.States;

    private bool IsOutOfLives => States.System.CurrentState == States.MoreLives && game.Economy.Lives.Count <= 0;

    /// <summary>Presses on until a level can be played.</summary>
    /// <exception cref="TimeoutException">There is no way from here.</exception>
    public void Follow()
    {
        for (float seconds = 0; !IsThere; seconds += GlanceSeconds)
        {
            if (seconds > Patience)
                throw new TimeoutException($"Play cannot be reached: {Describe()}");
            Step();
        }
    }

    /// <summary>Looks at the screen for a moment, and presses what leads on, if anything does yet.</summary>
    public void Step()
    {
        if (Choose(Glance()) is { } button)
            game.Host.Click(button);
        else
            AwaitLife();
    }

    /// <summary>If a life is what is lacking, lets the time pass that the next one takes.</summary>
    public void AwaitLife()
    {
        if (IsOutOfLives)
            game.Clock.Advance(game.Economy.Lives.TimeUntilNextResource);
    }

    /// <summary>Lets a moment pass, and gives the buttons that could be pressed both before and after it.</summary>
    public List<Button> Glance()
    {
        var before = game.ReachableButtons().ToHashSet();
        game.Run(GlanceSeconds);
        return [.. game.ReachableButtons().Where(before.Contains)];
    }

    /// <summary>Which of those buttons leads on. Null when it is better to wait.</summary>
    public Button? Choose(IReadOnlyList<Button> buttons)
    {
        if (game.IsAdShowing)
            return buttons.FirstOrDefault(button => button.Name == "ad_done");
        if (buttons.OfType<UIView_GenericPopupButton>().LastOrDefault() is { } answer)
            return answer;
        if (IsOutOfLives)
            return null;

        return Onward
            .Select(name => buttons.LastOrDefault(button => button.Name == name))
            .FirstOrDefault(found => found is not null);
    }

    /// <summary>Where the game stands, for the report of a failure.</summary>
    public string Describe() =>
        $"states [{string.Join(", ", States.System.States.Select(state => state.Name))}], "
        + $"blockers [{string.Join(", ", game.InputBlockers.Names)}], "
        + $"buttons [{string.Join(", ", game.ReachableButtons().Select(button => button.Name))}]";
}
