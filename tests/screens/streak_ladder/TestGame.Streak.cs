namespace Sorting.Tests;

public sealed partial class TestGame
{
    public int LadderStreak => Economy.WinStreak.CurrentLadderWinStreak;

    /// <summary>A player on the home screen who knows the ladder and has been paid for this streak.</summary>
    public static TestGame OnStreak(int streak, int shields = 0, GameSetup? setup = null)
    {
        setup ??= new GameSetup();
        setup.Stored["win_streak_ladder_value"] = setup.Stored["win_streak_last_reward"] = $"{streak}";
        var game = AtHome(playerLevel: 6, setup);
        game.Wallet.Shields.Value = shields;
        return game;
    }

    /// <summary>Starts a level and gives it up by way of the pause popup.</summary>
    public void AbandonLevel()
    {
        this.StartLevel();
        PressAll("pause", "restart", "yes");
    }
}
