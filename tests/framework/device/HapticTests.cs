/*
 * Plays a preset and compares all logged text joined together, so an empty string means silence.
 * The data object is not given the system, which must therefore be created first.
 */
namespace Sorting.Tests;

public sealed class HapticTests : StoredFrameworkTest
{
    [Theory]
    [InlineData(HapticData.PresetType.Success, true, "Played Success.")]
    [InlineData(HapticData.PresetType.Success, false, "")]
    [InlineData(HapticData.PresetType.None, true, "There is no haptic preset named None.")]
    public void A_known_preset_plays_while_the_setting_is_on(HapticData.PresetType preset, bool isOn, string logged)
    {
        new HapticSystem(new DesktopDevice(), Storage).HapticsOn.Value = isOn;

        new HapticData(preset).Play();

        Assert.Equal(logged, string.Concat(Log.Select(entry => entry.GetMessage())));
    }
}
