namespace Sorting.Tools;

/// <summary>Uses the bar of power-ups beneath a level.</summary>
public static class PowerUpVerbs
{
    extension(HeadlessGame game)
    {
        public UIButton_PowerUp ButtonOf(PowerUps powerUp) =>
            game.Game.PowerUps.Bar.PowerUpButtons.Single(button => button.PowerUp == powerUp);

        /// <summary>Clicks the power-up's button now, and fails if a player could not.</summary>
        public void Click(PowerUps powerUp) => game.Host.Click(game.ButtonOf(powerUp));
    }
}
