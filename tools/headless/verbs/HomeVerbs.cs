namespace Sorting.Tools;

/// <summary>Takes a headless game to the home screen.</summary>
public static class HomeVerbs
{
    private const float SettleSeconds = 1;

    extension(HeadlessGame game)
    {
        /// <summary>Opens the home screen, unless it is open, and runs until its flow has begun what is due.</summary>
        public void GoHome()
        {
            game.Engine.MakeCurrent();
            if (!game.Game.Home.Screen.isOpen)
                game.States.Main.Activate();
            game.Run(SettleSeconds);
        }

        /// <summary>Runs until the home flow has ended, leaving by the back key each popup that it opens on the way.</summary>
        public void SettleAtHome()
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
}
