using KiteRally;
using Sorting.Meta;

namespace Sorting.Tools;

/// <summary>The Kite Rally's screens, while an event runs and after it.</summary>
public static class KiteRallyShots
{
    private const float SettleSeconds = 1.5f;

    public static IEnumerable<Shot> All =>
    [
        Shot("kite_start", game => game.Rally.OnHomeScreenOpened(), states => states.StartedPopup),
        Shot("kite_info", game => game.StartRally(), states => states.Info),
        Shot("kite_main_start", game => game.StartRally(), states => states.Main),
        Shot("kite_main_running", Race, states => states.Main),
        Shot("kite_main_prizes", game =>
        {
            Race(game);
            game.Game.States.KiteRallyMain.Activate();
            game.Run(SettleSeconds);
            var leader = game.Host.Root.FindAll<UIView_KiteRallyMainLeaderboardPlayer>().First(lane => lane.Place == 1);
            game.Host.Click(leader.FindAll<Button>().Single());
        }),
        Shot("kite_main_won", game => Finish(game, wins: 9), states => states.Main),
        Shot("kite_main_lost", game => Finish(game, wins: 0), states => states.Main),
        Shot("kite_pre_level", game =>
        {
            Race(game);
            game.Game.States.PreLevel.Activate();
        }),
    ];

    private static Shot Shot(string name, Action<HeadlessGame> stage, Func<KiteRallyStates, UIStateBase>? open = null) =>
        new(name, game =>
        {
            stage(game);
            open?.Invoke(game.Game.KiteRally.States).Activate();
            game.Run(SettleSeconds);
        })
        { Setup = new GameSetup { Stored = { ["player_level"] = "20" } } };

    private static void Race(HeadlessGame game)
    {
        game.StartRally();
        game.WaitHours(20);
        game.LeaveLevels(LevelEnd.Win, 6);
    }

    private static void Finish(HeadlessGame game, int wins)
    {
        Race(game);
        game.LeaveLevels(LevelEnd.Win, wins);
        game.WaitHours(28);
    }
}
