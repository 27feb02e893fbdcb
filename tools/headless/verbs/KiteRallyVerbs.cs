using KiteRally;

namespace Sorting.Tools;

/// <summary>Moves a Kite Rally along without playing its levels.</summary>
public static class KiteRallyVerbs
{
    extension(HeadlessGame game)
    {
        public KiteRallySystem Rally => game.Game.KiteRally.System;

        /// <summary>Activates the event that is due and starts its clock.</summary>
        public void StartRally()
        {
            game.Engine.MakeCurrent();
            game.Rally.OnHomeScreenOpened();
            game.Rally.StartTimer();
        }

        /// <summary>Announces, as the game does, that the player has left that many levels with a result.</summary>
        public void LeaveLevels(string result, int count = 1)
        {
            for (int i = 0; i < count; i++)
            {
                game.Game.Shared.Variables.LevelEndResult.Value = result;
                if (result == LevelEnd.Win)
                    game.Core.PlayerLevel.Value++;
                game.Game.Shared.Events.GameplayFinished.Invoke();
            }
        }
    }
}
