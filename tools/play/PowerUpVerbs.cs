using Sorting.Board;
using Sorting.Meta;

namespace Sorting.Tools;

/// <summary>Gives a headless game power-ups, and presses their buttons.</summary>
public static class PowerUpVerbs
{
    /// <summary>A player with that many of each power-up, whose free first uses are behind them.</summary>
    /// <param name="playerLevel">Counted from 0. By default all six are unlocked and no tutorial is due.</param>
    public static GameSetup Stocked(int playerLevel = 25, int count = 3) => new GameSetup
    {
        Stored = new(Enum.GetValues<PowerUps>().ToDictionary(ItemKeys.Of, _ => $"{count}"))
        {
            ["power_ups_total_used"] = "[1,1,1,1,1,1]",
        },
    }.AtLevel(playerLevel);

    public static UIButton_PowerUp ButtonOf(this HeadlessGame game, PowerUps powerUp) =>
        game.Game.PowerUps.Bar.Buttons.Single(button => button.PowerUp == powerUp);

    /// <summary>Clicks the power-up's button in the bar, and fails if a player could not.</summary>
    public static void Press(this HeadlessGame game, PowerUps powerUp) => game.Host.Click(game.ButtonOf(powerUp));
}
