namespace Sorting.Tools;

/// <summary>The start-up, the home screen of each chapter and the popups that it opens itself.</summary>
public static class HomeShots
{
    public static IEnumerable<Shot> All =>
    [
        new("home", game => { game.Game.States.Main.Activate(); game.Run(1); }) { Setup = new() { Stored = { ["player_level"] = "23", ["last_reward_level"] = "23" } } },
    ];
}
