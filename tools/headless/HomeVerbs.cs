using System.Globalization;
using Sorting.Screens;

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
        stored.TryAdd("tutorial_win_streak_ladder_shown", "true");
        return setup with { Stored = stored };
    }

    /// <summary>Opens the home screen, whatever was showing, and runs until its flow has begun what is due.</summary>
    public static void GoHome(this HeadlessGame game)
    {
        game.Engine.MakeCurrent();
        game.Game.States.Main.Activate();
        game.Run(SettleSeconds);
    }

    /// <summary>Runs until the home flow has ended, leaving each popup that it opens on the way.</summary>
    public static void SettleAtHome(this HeadlessGame game)
    {
        var (system, flow) = (game.Game.States.System, game.Game.Home.Screen.Get<UIView_MainScreenFlowContoller>());
        game.GoHome();
        game.RunUntil(() =>
        {
            if (system.CurrentState is UIStatePopup)
                system.OnBack();
            return flow is not { IsRunning: true };
        });
        game.Run(SettleSeconds);
    }
}
