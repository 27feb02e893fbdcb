/*
 * Joins the bus with one command and plays the vibration it carries on the device's service. The
 * player's choice is a stored variable that starts as true. A vibration is played when that choice
 * and the device both allow it.
 */
using System.Runtime.CompilerServices;

namespace Larkspin;

/// <summary>Plays vibrations, if the player wants them and the device has them.</summary>
public sealed class HapticSystem
{
    private readonly IHapticService _service;

    public HapticSystem(IHapticService service, StorageSystem storage)
    {
        _service = service;
        HapticsOn = storage.Add(new BoolVariable("haptics_on", true));
        CommandHandlers.Join(Handler.Do<HapticData>(HapticCommands.Play, Play));
    }

    public BoolVariable HapticsOn { get; }

    private void Play(HapticData haptic)
    {
        bool isWanted = HapticsOn.Value && _service.IsSupported;
        // Checked before isWanted, so an unknown preset is logged even while haptics are off. The
        // enum member's name is the preset's name, so renaming a member changes what the service
        // is asked for.
        if (haptic.pattern is null && !_service.HasPreset(haptic.presetType.ToString()))
            HapticLogger.Error($"There is no haptic preset named {haptic.presetType}.");
        else if (isWanted && haptic.pattern is { } pattern)
            _service.PlayConstant(pattern);
        else if (isWanted)
            _service.PlayPreset(haptic.presetType.ToString());
    }
}

public sealed class HapticCommands([CallerMemberName] string name = "") : Command(name)
{
    /// <summary>Takes a <see cref="HapticData"/>.</summary>
    public static readonly HapticCommands Play = new();
}
