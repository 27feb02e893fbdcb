using System.Globalization;

namespace Sorting.Tools;

/// <summary>Takes a headless game to the home screen.</summary>
public static class HomeVerbs
{
    private const float SettleSeconds = 1;

    /// <summary>A returning player at that level (counted from 0), to whom no chapter gift or introduction is owed.</summary>
    public static GameSetup AtLevel(this GameSetup setup, int playerLevel)
    {
        string level = playerLevel.ToString(CultureInfo.InvariantCulture);
        var stored = new Dictionary<string, string>(setup.Stored) { ["player_level"] = level };
        stored.TryAdd("last_reward_level", level);

        // The ladder's introduction gives a first rung, and is made up for while the best streak is still 0.
        if (stored.TryAdd("tutorial_win_streak_ladder_shown", "true"))
            stored.TryAdd("best_win_streak", "1");
        return setup with { Stored = stored };
    }

    /// <summary>Opens the home screen, unless it is open, and runs until its flow has begun what is due.</summary>
    public static void GoHome(this HeadlessGame game)
    {
        game.Engine.MakeCurrent();
        if (!game.Game.Home.Screen.isOpen)
            game.Game.States.Main.Activate();
        game.Run(SettleSeconds);
    }

    /// <summary>Runs until the home flow has ended, leaving by the back key each popup that it opens on the way.</summary>
    public static void SettleAtHome(this HeadlessGame game)
    {
        game.GoHome();
        while (true)
        {
            game.RunUntil(() => !game.Game.Home.Flow.IsRunning || game.Reachable("close") is not null);
            if (!game.Game.Home.Flow.IsRunning)
                return;
            game.Host.PressKey(Key.Back);
            game.Run(SettleSeconds);
        }
    }
}
