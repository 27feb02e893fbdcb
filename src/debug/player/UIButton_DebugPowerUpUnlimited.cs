namespace Sorting.Debug;

/// <summary>Has its button extend the time for which a power-up is free.</summary>
public sealed class UIButton_DebugPowerUpUnlimited(PowerUpsManager powerUpsManager, PowerUps powerUp, int minutes)
    : _ButtonElement
{
    public override void OnButtonClick()
    {
        powerUpsManager.AddUnlimitedTime(powerUp, minutes);
        Button.Say($"{powerUp} is unlimited for {TimeSpan.FromSeconds(powerUpsManager.GetUnlimitedSeconds(powerUp))}.");
    }
}
