namespace Sorting.Board;

/// <summary>What a power-up is called and what it does, in the player's language.</summary>
public static class PowerUpTexts
{
    public static string GetTitle(this PowerUps powerUp) => Localization.Text(KeyOf(powerUp, "title"));

    public static string GetDescription(this PowerUpsManager powerUps, PowerUps powerUp) =>
        Localization.Text(KeyOf(powerUp, "description"), powerUps.GetPower(powerUp) is > 0 and var power ? [power] : []);

    private static string KeyOf(PowerUps powerUp, string text) => $"power_up_{powerUp}_{text}".ToLowerInvariant();
}
