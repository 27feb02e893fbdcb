/*
 * Keeps two stored integer arrays, each indexed by the numeric value of PowerUps. Renumbering that
 * enum would therefore hand one power-up's saved history to another. An entry beyond an array's
 * end reads as 0, meaning never used or not shown, and Store lengthens the array when needed.
 */
namespace Sorting.Board;

/// <summary>How often each power-up has ever been used, and whether its tutorial has been shown.</summary>
public sealed class PowerUpHistory(StorageSystem storage, TutorialSettingsVariable_Configurable tutorial)
{
    private readonly IntArrayVariable _powerUpsTotalUsedVariable = storage.Add(new IntArrayVariable("power_ups_total_used"));
    private readonly IntArrayVariable _powerUpsTutorialShownVariable =
        storage.Add(new IntArrayVariable("power_ups_tutorial_shown"));

    public int GetTotalPowerUpUsed(PowerUps powerUp) => _powerUpsTotalUsedVariable.Value.ElementAtOrDefault((int)powerUp);

    public void IncrementTotalPowerUpUsed(PowerUps powerUp) =>
        Store(_powerUpsTotalUsedVariable, powerUp, GetTotalPowerUpUsed(powerUp) + 1);

    /// <summary>
    /// The free one lasts until IncrementTotalPowerUpUsed records a first use.
    /// </summary>
    public bool HasFreePowerUp(PowerUps powerUp) => tutorial.Value.first_powerup_is_free && GetTotalPowerUpUsed(powerUp) == 0;

    public bool GetPowerUpTutorialShown(PowerUps powerUp) =>
        _powerUpsTutorialShownVariable.Value.ElementAtOrDefault((int)powerUp) == 1;

    public void SetPowerUpTutorialShown(PowerUps powerUp, int state) => Store(_powerUpsTutorialShownVariable, powerUp, state);

    private static void Store(IntArrayVariable variable, PowerUps powerUp, int value)
    {
        int[] values = variable.Value;
        // Writing index 5 into an array of two makes it six long, with zeros between. If it is
        // long enough already, Resize keeps the same array and the value is changed in place, so
        // ForceSerialize writes it out without relying on the assignment being noticed as a
        // change.
        Array.Resize(ref values, Math.Max(values.Length, (int)powerUp + 1));
        values[(int)powerUp] = value;
        variable.Value = values;
        variable.ForceSerialize();
    }
}
