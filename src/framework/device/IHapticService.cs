/*
 * Plays presets by name or constant patterns, and tells beforehand what the device can do.
 */
namespace Larkspin;

/// <summary>The device's vibration motor.</summary>
public interface IHapticService
{
    bool IsSupported { get; }

    bool HasPreset(string name);

    void PlayPreset(string name);

    void PlayConstant(HapticPattern pattern);
}
