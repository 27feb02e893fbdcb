/*
 * Describes a vibration by preset or by pattern and sends itself over the bus to be played.
 */
namespace Larkspin;

/// <summary>A vibration: one of the device's presets, or a constant pattern.</summary>
public sealed class HapticData
{
    public HapticData(PresetType preset) => presetType = preset;

    /// <summary>
    /// Leaves presetType at None; a pattern takes precedence when played.
    /// </summary>
    public HapticData(HapticPattern continuous) => pattern = continuous;

    public enum PresetType
    {
        /// <summary>
        /// Starting at -1 makes Selection 0 and SoftImpact 8.
        /// </summary>
        None = -1,
        Selection,
        Success,
        Warning,
        Failure,
        LightImpact,
        MediumImpact,
        HeavyImpact,
        RigidImpact,
        SoftImpact,
    }

    public PresetType presetType { get; } = PresetType.None;

    public HapticPattern? pattern { get; }

    /// <summary>
    /// Does nothing when no haptic subsystem has joined the bus.
    /// </summary>
    public void Play() => Facade.Instance.Execute(HapticCommands.Play, this);
}

public readonly record struct HapticPattern(float intensity, float sharpness, float duration);
